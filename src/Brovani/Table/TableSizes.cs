namespace Brovani.Table;

/// <summary>The measures and draw orders that the widgets of a table agree on.</summary>
public static class TableSizes
{
    public const float Width = 1020, HeaderHeight = 136, BoardHeight = 1060;
    public const float TrayHeight = 204, ButtonHeight = 148, HandHeight = 384;

    /// <summary>How much of the height that a screen longer than the reference adds goes to the board.</summary>
    public const float BoardShare = .75f;

    /// <summary>From back to front, all above the board.</summary>
    public const int MarkOrder = 1, ToolbarOrder = 2, DiceOrder = 3, EffectOrder = 4, MaskOrder = 6;
}
