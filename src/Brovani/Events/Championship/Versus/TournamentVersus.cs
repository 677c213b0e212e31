namespace Brovani.Events;

/// <summary>Two players with their names, at the two ends of the bar that their totals split.</summary>
public sealed class TournamentVersus(float width) : Component
{
    private const float PortraitSize = 150, SideWidth = 200;

    private readonly PlayerPortrait PlayerAvatar = new(PortraitSize, Tone.Blue), OpponentAvatar = new(PortraitSize, Tone.Coral);
    private readonly Label PlayerNameText = NameLabel(), OpponentNameText = NameLabel();

    public VSBar VSBar { get; } = new(width - 2 * SideWidth);

    public void ShowPlayers(PlayerInfo user, PlayerInfo opponent)
    {
        PlayerAvatar.Show(user);
        OpponentAvatar.Show(opponent);
        (PlayerNameText.Text, OpponentNameText.Text) = (user.name, opponent.name);
    }

    protected override Node Layout() => Group(
        VSBar,
        Group(PlayerAvatar, PlayerNameText).At(-(width - SideWidth) / 2, 0),
        Group(OpponentAvatar, OpponentNameText).At((width - SideWidth) / 2, 0)).Size(width, PortraitSize);

    // A long name takes a second line rather than a smaller size.
    private static Label NameLabel() => Body("", 34).Plain().Width(SideWidth).Pivoted(Align.Top).At(0, -PortraitSize / 2 - 12);
}
