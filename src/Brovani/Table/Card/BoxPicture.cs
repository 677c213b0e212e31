/*
 * Draws one tile whose colour, symbol and letters Show picks by box type. Show sets all of them on
 * each call, so nothing stays from the type shown before, and a type that neither switch names
 * gets a bare tile. The measures are fractions of side, so the tile keeps its proportions at any
 * size.
 */
namespace Brovani.Table;

/// <summary>The tile that stands for a box: a die's face for the number boxes, a symbol for the others.</summary>
public sealed class BoxPicture(float side) : Component
{
    private readonly Image _tile = new(), _symbol = new();
    private readonly Label _letters = Headline("", side * .48f, Tone.Violet, maxWidth: side * .86f);

    public void Show(CombinationType type)
    {
        var tone = type.IsUpper() ? Tone.Ivory : type == CombinationType.Brovani ? Tone.Coral : Tone.Violet;
        // For a side of 110 the two rounded measures are 26 and 8.
        _tile.Sprite = Surfaces.Slab(tone, MathF.Round(side * .24f), MathF.Round(side * .07f), gloss: !type.IsUpper());
        _symbol.Sprite = type switch
        {
            <= CombinationType.Sixes => Pips(type.Face()),
            CombinationType.FullHouse => Sprite.Art("table/full-house"),
            CombinationType.SmallStraight => Sprite.Art("table/small-straight"),
            CombinationType.LargeStraight => Sprite.Art("table/large-straight"),
            CombinationType.Brovani => Icons.Star,
            _ => null,
        };
        _symbol.Node.SetActive(_symbol.Sprite is not null);
        _letters.Text = type switch
        {
            CombinationType.ThreeOfAKind => "3x",
            CombinationType.FourOfAKind => "4x",
            CombinationType.Chance => "?",
            CombinationType.Odd => "ODD",
            CombinationType.Even => "EVEN",
            _ => "",
        };
    }

    protected override Node Layout() => _tile.Size(side).At(0, side * .04f).Add(_symbol.Size(side * .82f), _letters);

    /// <summary>
    /// The key is the face alone, so the painting must depend on nothing else; it is made 100 wide
    /// whatever the side of the tile.
    /// </summary>
    private static Sprite Pips(int face) => Sprite.Shared(face, () => Sprite.Painted(new Vector2(100),
        (canvas, size) => canvas.Pips(face, size.X / 2, size.Y / 2, size.X * 1.1f, Palette.Ink)));
}
