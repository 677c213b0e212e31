/*
 * Enabling shows the default avatar and requests the opponent's picture; the callback keeps that
 * picture or gives it back, and disabling returns what was kept.
 */
namespace Brovani.Table;

/// <summary>Shows the current opponent's picture while its node is active, and holds the picture no longer than that.</summary>
public sealed class OpponentPortrait(Image portrait) : Component
{
    private int? _heldId;

    public bool CanFail { get; init; } = true;

    protected override void OnEnable()
    {
        int id = GetModel<IGameModel>().GetOpponentId();
        portrait.Sprite = AssetManager.Instance.DefaultAvatar;
        AvatarManager.Instance.LoadAvatar(id, Show, CanFail);

        void Show(bool loaded, Sprite? picture)
        {
            if (!loaded) return;
            // A load can finish after the node went inactive, or a second one after a quick off
            // and on; the surplus picture is unloaded at once, so at most one is held.
            if (IsActiveAndEnabled && _heldId is null) (_heldId, portrait.Sprite) = (id, picture);
            else AvatarManager.Instance.UnloadAvatar(id);
        }
    }

    protected override void OnDisable()
    {
        portrait.Sprite = AssetManager.Instance.DefaultAvatar;
        if (_heldId is { } id) AvatarManager.Instance.UnloadAvatar(id);
        _heldId = null;
    }
}
