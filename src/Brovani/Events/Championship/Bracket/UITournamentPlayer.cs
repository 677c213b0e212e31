namespace Brovani.Events;

/// <summary>One seat of the bracket: a player's picture and name, or a question mark while it is undecided.</summary>
public sealed class UITournamentPlayer(float size) : Component
{
    // Wide enough for a player's default name at the smallest size of text; a longer name takes two lines.
    private const float PlateWidth = 200, PlatePadding = 4;

    private readonly PlayerPortrait avatar = new(size);
    private readonly Label playerName = LightText("UNKNOWN", 28).Plain().Width(PlateWidth - 2 * PlatePadding);
    private readonly Image _plate = new(), playerBorder = Pill(Tone.Gold.Top);
    private Node _taken = null!, _undecided = null!;

    public PlayerInfo? Player { get; private set; }

    public void SetPlayerInfo(PlayerInfo? playerInfo)
    {
        Player = playerInfo;
        _undecided.SetActive(playerInfo is null);
        _taken.SetActive(playerInfo is not null);
        playerName.Text = playerInfo?.name ?? "UNKNOWN";
        if (playerInfo is null)
        {
            avatar.Clear();
            return;
        }

        avatar.Show(playerInfo);
        playerBorder.Node.SetActive(playerInfo.isPlayer);
        _plate.Sprite = Surfaces.Flat(playerInfo.isPlayer ? Tone.Blue.Bottom : Tone.Night.Lip);
    }

    protected override Node Layout() => Group(
        _undecided = Slab(Tone.Indigo, Surfaces.Round, lip: 6).Size(size - 8).Add(Headline("?", 62, Tone.Indigo).Tinted(Palette.Lilac)),
        _taken = Group(
            playerBorder.Size(size + 20).At(0, -2),
            avatar,
            Column(0, playerName).Padded(new Insets(PlatePadding, 3, PlatePadding, 3)).Width(PlateWidth).With(_plate)
                .Pivoted(Align.Top).At(0, -size / 2 + 5)).Inactive());
}
