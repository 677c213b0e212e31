namespace Brovani.Art;

/// <summary>
/// A balance in a dark capsule, 310 wide with the add button and 250 without unless given a width. Rewards fly to the child
/// named "Icon", and the count is its first label.
/// </summary>
public sealed class BalancePill(Sprite icon, string amount, Action? onPlus, float width = 0) : Component
{
    public Image Icon { get; } = Picture(icon, 96).Named("Icon");

    public Label Count { get; } = LightText(amount, 46).OneLine();

    public SlabButton Plus { get; } = RoundButton("Plus", Icons.Plus, Tone.Green, onPlus, 58);

    protected override Node Layout()
    {
        Plus.Node.SetActive(onPlus is not null);
        return Group(
                Count.Fill(left: 82, right: onPlus is null ? 26 : 76),
                Icon.Anchored(Align.Left, 28),
                Plus.Anchored(Align.Right, -39, 2))
            .Size(width > 0 ? width : onPlus is null ? 250 : 310, 78).Backed(Surfaces.Well(Surfaces.Round));
    }
}

/// <summary>A short text, with or without an icon, in a capsule that fits it.</summary>
public sealed class InfoPill(string text, Sprite? icon, Color color, float height) : Component
{
    public Image Ground { get; } = new(Surfaces.Flat(color));

    public Image Icon { get; } = Picture(icon, height * .8f);

    public Label Label { get; } = LightText(text, Math.Max(MathF.Round(height * .6f), 28)).OneLine();

    public void Show(string message, Sprite? sign)
    {
        Label.Text = message;
        ShowSign(sign);
    }

    /// <summary>Shows a countdown, without garbage.</summary>
    public void Show(TimeSpan left, Sprite? sign)
    {
        Label.ShowTime(left);
        ShowSign(sign);
    }

    protected override Node Layout()
    {
        Show(Label.Text, Icon.Sprite);
        return Row(height * .16f, Icon, Label).Padded(new Insets(height * .42f, 0)).Height(height).With(Ground);
    }

    private void ShowSign(Sprite? sign)
    {
        Icon.Sprite = sign;
        Icon.Node.SetActive(sign is not null);
    }
}
