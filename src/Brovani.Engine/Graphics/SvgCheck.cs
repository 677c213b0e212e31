using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace Brovani.Engine;

/// <summary>
/// What SVG text must be before it is drawn: whole, bounded, and reaching nothing outside its own file. Downloaded art is outside
/// input, and the rasteriser recurses with the nesting, expands every reference and would fetch what a reference names.
/// </summary>
public static partial class SvgCheck
{
    /// <summary>Seven times the largest shipped picture (36 KB), seventy times the largest download (4 KB).</summary>
    public const int MaxLength = 256 * 1024;

    /// <summary>
    /// How deep elements may lie, counting what each reference brings in. Shipped art goes 5 deep in the file and 10 with its
    /// references; 20,000 overflowed the stack.
    /// </summary>
    public const int MaxDepth = 64;

    /// <summary>
    /// Elements once every reference is expanded, those kept for reference included: ten times the 2,005 of the busiest shipped
    /// picture, which the rasteriser parses in under a second.
    /// </summary>
    public const int MaxDrawn = 20_000;

    /// <summary>How deep brackets nest in a value or a style sheet; shipped art nests one.</summary>
    public const int MaxBrackets = 16;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxLength,
        MaxCharactersFromEntities = 0,
        IgnoreComments = true,
        IgnoreWhitespace = true,
    };

    /// <summary>A reader that refuses what the check refuses in the XML itself: a DTD, entities, or more text than allowed.</summary>
    public static XmlReader Reader(string text) => XmlReader.Create(new StringReader(text), Settings);

    /// <summary>Why the text may not be drawn; null when it may.</summary>
    public static string? Problem(string text)
    {
        if (text.Length > MaxLength) return $"it is longer than {MaxLength} characters";
        try
        {
            using var reader = Reader(text);
            return Walk(reader, new SvgReferences());
        }
        catch (XmlException failure)
        {
            return failure.Message;
        }
    }

    private static string? Walk(XmlReader reader, SvgReferences references)
    {
        // The text of the style element that is open, if any, whole: a sheet may come in several pieces.
        StringBuilder? sheet = null;
        int sheetDepth = 0;
        while (reader.Read())
        {
            int depth = reader.Depth + 1;
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    references.Open(reader.GetAttribute("id"), depth, reader.IsEmptyElement);
                    if (reader.LocalName == "style" && !reader.IsEmptyElement && sheet is null) (sheet, sheetDepth) = (new(), depth);
                    for (bool more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
                    {
                        if (AttributeProblem(reader.LocalName, reader.Value, depth, references) is { } problem) return problem;
                    }

                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA:
                    sheet?.Append(reader.Value);
                    break;
                case XmlNodeType.EndElement:
                    if (depth == sheetDepth && StyleProblem(sheet!.ToString(), depth, references) is { } imported) return imported;
                    if (depth == sheetDepth) (sheet, sheetDepth) = (null, 0);
                    references.Close(depth);
                    break;
                case XmlNodeType.ProcessingInstruction when reader.LocalName == "xml-stylesheet":
                    return "it links a style sheet";
            }
        }

        return references.Problem();
    }

    private static string? AttributeProblem(string name, string value, int depth, SvgReferences references)
    {
        if (name is "href" or "src") return value.Trim() is { Length: > 0 } target ? Reference(target, depth, references) : null;
        return name == "style" ? StyleProblem(value, depth, references) : ValueProblem(value, depth, references);
    }

    private static string? StyleProblem(string sheet, int depth, SvgReferences references) =>
        sheet.Contains("@import", StringComparison.OrdinalIgnoreCase) ? "its style imports a sheet" : ValueProblem(sheet, depth, references);

    private static string? ValueProblem(string value, int depth, SvgReferences references)
    {
        // An escape can spell out any word, so a value with one could hide an import or an address.
        if (value.Contains('\\')) return "a value holds an escape";
        if (Brackets(value) > MaxBrackets) return $"a value nests brackets deeper than {MaxBrackets}";
        if (!value.Contains("url", StringComparison.OrdinalIgnoreCase)) return null;
        foreach (Match url in Url().Matches(value))
        {
            if (Reference(url.Groups[1].Value.Trim().Trim('\'', '"').Trim(), depth, references) is { } problem) return problem;
        }

        return null;
    }

    /// <summary>Only a fragment, which names an element of the same file, stays inside it.</summary>
    private static string? Reference(string target, int depth, SvgReferences references)
    {
        if (!target.StartsWith('#')) return $"it refers to '{Shortened(target)}' outside the file";
        references.Add(target[1..], depth);
        return null;
    }

    private static int Brackets(string value)
    {
        int depth = 0, deepest = 0;
        foreach (char c in value)
        {
            if (c is '(' or '[' or '{') deepest = Math.Max(deepest, ++depth);
            else if (c is ')' or ']' or '}') depth--;
        }

        return deepest;
    }

    private static string Shortened(string text) => text.Length > 40 ? text[..40] + "…" : text;

    [GeneratedRegex(@"url\s*\(([^)]*)", RegexOptions.IgnoreCase)]
    private static partial Regex Url();
}
