using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Brovani.Art;

/// <summary>
/// Assembles an avatar's SVG from a look such as "halo:gold oval:tan bob:black bright smile tee:violet": each word names a group
/// in the sheets of content/avatars and its colour. A part without a colour takes the hair's.
/// </summary>
public sealed class AvatarKit
{
    public const string DefaultLook = "halo:gold round:peach swoop:chestnut bright grin hoodie:violet";

    // Parts are drawn in this order; before them come their "-back" groups, in the opposite order.
    private static readonly string[] Sheets = ["clothes", "heads", "beards", "faces", "hair", "accessories", "backdrops"];

    private readonly Dictionary<string, Group> _groups = [];
    private readonly Dictionary<string, string[]> _colours;

    public AvatarKit(string folder)
    {
        _colours = JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(folder, "colours.json")))!;
        foreach (var sheet in Sheets)
        {
            foreach (var group in XElement.Load(Path.Combine(folder, sheet + ".svg")).Elements())
            {
                foreach (var element in group.DescendantsAndSelf()) element.Name = element.Name.LocalName;
                var markup = string.Concat(group.Elements().Select(shape => shape.ToString(SaveOptions.DisableFormatting)));
                _groups.Add(group.Attribute("id")!.Value, new Group(sheet, markup));
            }
        }
    }

    public string Compose(string look)
    {
        var parts = look.Split(' ').Select(Parse).OrderBy(part => Array.IndexOf(Sheets, part.Sheet)).ToList();
        var skin = ColourOf("heads");
        var hair = ColourOf("hair");

        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="12 8 176 176">""");
        foreach (var name in parts.Select(part => part.Colour).OfType<string>().Distinct())
        {
            svg.Append($"""<linearGradient id="{name}" x2="0" y2="1"><stop stop-color="{_colours[name][0]}"/>""");
            svg.Append($"""<stop offset="1" stop-color="{_colours[name][1]}"/></linearGradient>""");
        }

        foreach (var part in Enumerable.Reverse(parts)) Draw(part.Name + "-back", part.Colour ?? hair);
        foreach (var part in parts) Draw(part.Name, part.Colour ?? hair);
        return svg.Append("</svg>").ToString();

        string ColourOf(string sheet) =>
            parts.Find(part => part.Sheet == sheet)?.Colour ?? throw new FormatException($"'{look}' needs a coloured part from {sheet}.");

        void Draw(string id, string colour)
        {
            if (!_groups.TryGetValue(id, out var group)) return;
            var (light, edge) = (_colours[colour][0], _colours[colour][2]);
            svg.Append($"""<g fill="url(#{colour})" stroke="{edge}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">""");
            svg.Append(group.Markup.Replace("currentColor", light).Replace("var(--edge)", edge).Replace("var(--skin)", _colours[skin][1]));
            svg.Append("</g>");
        }
    }

    /// <summary>
    /// The words by which a player tells one face from another: the head and its skin, the hair and its colour, the eyes and
    /// the mouth. Clothes, backdrop and accessories change and do not count.
    /// </summary>
    public string Face(string look) => string.Join(' ',
        look.Split(' ').Select(word => (Word: word, Parse(word).Sheet)).Where(part => part.Sheet is "heads" or "hair" or "faces")
            .Select(part => part.Word).Order());

    private Part Parse(string word)
    {
        var halves = word.Split(':');
        var colour = halves.ElementAtOrDefault(1);
        var group = _groups.GetValueOrDefault(halves[0]) ?? _groups.GetValueOrDefault(halves[0] + "-back");
        if (group is null || (colour is not null && !_colours.ContainsKey(colour)))
            throw new FormatException($"Unknown avatar part or colour: '{word}'.");
        return new Part(halves[0], group.Sheet, colour);
    }

    private sealed record Group(string Sheet, string Markup);

    private sealed record Part(string Name, string Sheet, string? Colour);
}
