/*
 * Supplies the SVG texts that the picture checks are tested with. Names feeds a theory with one
 * name per case, and Get turns a name into its text with the real addresses filled in. The small
 * builders make nested, referenced and doubled pictures of any size, so that tests can also ask
 * for ones that stay within the bounds.
 */
namespace Brovani.Tests;

/// <summary>
/// Pictures made to harm whatever draws them, one a line. <c>HOST</c> stands for an address that answers with a red picture and
/// <c>FILE</c> for a red picture on the disk, so that anything fetched would show.
/// </summary>
internal static class HostileSvg
{
    /// <summary>
    /// Only the names go to the theory, which keeps texts of many thousand characters out of the
    /// test names.
    /// </summary>
    public static readonly TheoryData<string> Names = [.. Cases.Keys];

    /// <summary>
    /// A property rather than a field: static fields are set in the order they are written, so a
    /// field here would still be null when Names reads it. The entities grow tenfold at each step,
    /// from 10 characters in a to a million in f, and the text names f ten times, which makes ten
    /// million. Thirty doublings ask for 2^30 squares, over a billion, from a short file. The
    /// escaped entries spell a keyword with a CSS escape, so a plain search of the text does not
    /// find it.
    /// </summary>
    private static Dictionary<string, string> Cases => new()
    {
        ["nested 20,000 deep"] = Nested(20_000),
        ["one level too deep"] = Nested(SvgCheck.MaxDepth + 1),
        ["broken XML"] = Svg("<g><rect width='9' height='9'/>"),
        ["entity bomb"] = """
            <!DOCTYPE svg [<!ENTITY a "aaaaaaaaaa"><!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;"><!ENTITY c "&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;">
            <!ENTITY d "&c;&c;&c;&c;&c;&c;&c;&c;&c;&c;"><!ENTITY e "&d;&d;&d;&d;&d;&d;&d;&d;&d;&d;"><!ENTITY f "&e;&e;&e;&e;&e;&e;&e;&e;&e;&e;">]>
            """ + Svg("<text>&f;&f;&f;&f;&f;&f;&f;&f;&f;&f;</text>"),
        ["external entity"] = "<!DOCTYPE svg [<!ENTITY x SYSTEM \"FILE\">]>" + Svg("<text>&x;</text>"),
        ["document type"] = """<!DOCTYPE svg PUBLIC "-//W3C//DTD SVG 1.1//EN" "HOST">""" + Svg(Square),
        ["image on a host"] = Svg("<image href='HOST' width='10' height='10'/>"),
        ["image in a file"] = Svg("<image xlink:href='FILE' width='10' height='10'/>"),
        ["image by a path"] = Svg("<image href='red.png' width='10' height='10'/>"),
        ["image in the text"] = Svg("<image href='data:image/png;base64,iVBORw0KGgo=' width='10' height='10'/>"),
        ["picture in an outside tag"] = Svg("<foreignObject width='10' height='10'><img xmlns='http://www.w3.org/1999/xhtml' src='HOST'/></foreignObject>"),
        ["escaped url"] = Svg(@"<rect width='10' height='10' fill='\75rl(HOST)'/>"),
        ["use of another file"] = Svg("<use href='FILE#a'/>"),
        ["imported sheet"] = Svg("<style>@import url(HOST);</style>" + Square),
        ["escaped import"] = Svg(@"<style>@\69mport 'HOST';</style>" + Square),
        ["sheet behind an element"] = Svg("<style><x></x>@import 'HOST';</style>" + Square),
        ["url in a sheet"] = Svg("<style>rect { fill: url( 'HOST#g' ) }</style>" + Square),
        ["url in a style"] = Svg("<rect width='10' height='10' style='fill:URL(HOST#g)'/>"),
        ["paint on a host"] = Svg("<rect width='10' height='10' fill='url(HOST#g)'/>"),
        ["filter on a host"] = Svg("<rect width='10' height='10' filter='url(FILE#f)'/>"),
        ["linked sheet"] = "<?xml-stylesheet href=\"HOST\"?>" + Svg(Square),
        ["uses doubled 30 times"] = Svg(Doubled(30)),
        ["references nested too deep"] = Svg(References(SvgCheck.MaxDepth)),
        ["use chain 20,000 long"] = Svg(string.Concat(Enumerable.Range(0, 20_000).Select(i => $"<use id='u{i}' href='#u{i + 1}'/>"))),
        ["use of itself"] = Svg("<g id='a'><use href='#a'/>" + Square + "</g>"),
        ["brackets 20,000 deep"] = Svg($"<rect width='10' height='10' transform='{new string('(', 20_000)}'/>"),
        ["too long"] = Svg(Square + $"<!--{new string('x', SvgCheck.MaxLength)}-->"),
    };

    /// <summary>
    /// Fills the whole view box, so a picture that is drawn after all covers every pixel and cannot
    /// be missed.
    /// </summary>
    private static string Square => "<rect width='10' height='10' fill='red'/>";

    /// <summary>
    /// Replaces every HOST and FILE in capitals, wherever they stand, so a case must not use those
    /// words for anything else. An unknown name throws.
    /// </summary>
    public static string Get(string name, string host, string file) => Cases[name].Replace("HOST", host).Replace("FILE", file);

    /// <summary>
    /// The body goes in as it is, which lets a case be malformed. This root is itself one level of
    /// depth and the square another, which is why Nested takes 2 off its count of groups.
    /// </summary>
    public static string Svg(string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 10 10">{body}</svg>""";

    /// <summary>A red square within groups, <paramref name="depth"/> elements deep in all.</summary>
    public static string Nested(int depth) =>
        Svg(string.Concat(Enumerable.Repeat("<g>", depth - 2)) + Square + string.Concat(Enumerable.Repeat("</g>", depth - 2)));

    /// <summary>A red square that lies 4 deep in the file, and twice <paramref name="links"/> deeper once its references are expanded.</summary>
    public static string References(int links) => $"<defs><g id='r0'>{Square}</g>" + string.Concat(Enumerable.Range(1, links)
        .Select(i => $"<g id='r{i}'><use href='#r{i - 1}'/></g>")) + $"</defs><use href='#r{links}'/>";

    /// <summary>A red square drawn 2^<paramref name="times"/> over.</summary>
    public static string Doubled(int times) => $"<defs><g id='d0'>{Square}</g>" + string.Concat(Enumerable.Range(1, times)
        .Select(i => $"<g id='d{i}'><use href='#d{i - 1}'/><use href='#d{i - 1}'/></g>")) + $"</defs><use href='#d{times}'/>";
}
