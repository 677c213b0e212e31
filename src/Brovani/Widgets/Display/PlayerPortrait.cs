namespace Brovani.Widgets;

/// <summary>The framed picture of the user or of a bot. It holds a bot's picture for as long as it shows it.</summary>
public sealed class PlayerPortrait(float size, Tone? ring = null) : Component
{
    private readonly PortraitFrame _frame = AvatarFrame(size, ring: ring);
    private int? _botId;
    private bool _holdsPicture;

    public Sprite? Picture { get => _frame.Portrait.Sprite; private set => _frame.Portrait.Sprite = value; }

    /// <summary>A bot has the default picture until its own has loaded.</summary>
    public void Show(PlayerInfo player)
    {
        if (!player.isPlayer && player.id == _botId) return;
        Clear();
        Picture = AssetManager.Instance.DefaultAvatar;
        if (player.isPlayer)
        {
            AssetManager.Instance.PlayerCustomAvatar(player.avatar, picture => Picture = picture);
            return;
        }

        int id = (_botId = player.id).Value;
        AvatarManager.Instance.LoadAvatar(id, (loaded, picture) =>
        {
            if (!loaded) return;
            if (_botId == id && !_holdsPicture) (Picture, _holdsPicture) = (picture, true);
            else AvatarManager.Instance.UnloadAvatar(id);
        }, canFail: false);
    }

    public void Clear()
    {
        if (_botId is { } id && AvatarManager.Instance is { } avatars)
        {
            if (_holdsPicture) avatars.UnloadAvatar(id);
            else avatars.ClearRoutines(id);
        }
        (Picture, _botId, _holdsPicture) = (null, null, false);
    }

    protected override Node Layout() => _frame;

    protected override void OnDestroy() => Clear();
}
