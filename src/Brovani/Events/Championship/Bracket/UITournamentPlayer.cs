namespace Brovani.Events;

/// <summary>One seat of the bracket: a player's picture and name, or a question mark while it is undecided.</summary>
public sealed class UITournamentPlayer(float size) : Component
{
    private const float PlateWidth = 164;

    private readonly PlayerPortrait avatar = new(size);
    private readonly Label playerName = LightText("UNKNOWN", 28).OneLine(PlateWidth - 14).Plain();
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
            _plate.Size(PlateWidth, 42).At(0, -size / 2 - 16).Add(playerName)).Inactive());
}
