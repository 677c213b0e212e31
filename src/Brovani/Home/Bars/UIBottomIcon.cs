/*
 * Draws one tab of the bottom bar and keeps its selected state in step with the others through
 * OnSelectBottom. A click only announces the tab; each enabled tab hears the event in Follow and
 * works out whether it is the one meant.
 */
namespace Brovani.Home;

/// <summary>A tab of the bottom bar was selected.</summary>
public readonly record struct OnSelectBottom(UIBottomIcon Item, bool Animation);

/// <summary>One tab of the bottom bar: a picture that grows while the tab is selected, over its name.</summary>
public sealed class UIBottomIcon(string title, Sprite picture, Action open) : Component
{
    private const float ShrinkSeconds = .2f;

    private readonly Label _text = Headline(title, 34, maxWidth: 300);

    public Image icon { get; } = Picture(picture, 104);

    public bool IsSelected { get; private set; }

    /// <summary>
    /// IsSelected is not set here but in Follow, when the event comes round. A tab that is already
    /// selected sends nothing.
    /// </summary>
    public void Select(bool animation)
    {
        if (!IsSelected) TypeEventSystem.Global.Send(new OnSelectBottom(this, animation));
    }

    protected override Node Layout() => new Button().Named(title).OnClick(() => Select(animation: true)).OnClick(open)
        .With(new UIButtonClickSound()).Add(icon.Pin(Align.Bottom, 0, 54), _text.Anchored(Align.Bottom, 0, 32));

    protected override void OnEnable() => TypeEventSystem.Global.Register<OnSelectBottom>(Follow).UnRegisterWhenDisabled(this);

    private void Follow(OnSelectBottom selection)
    {
        IsSelected = selection.Item == this;
        _text.Color = IsSelected ? Color.White : Palette.Lilac;
        // The selected tab leaves its picture alone, because the bar's MoveMarker scales it up.
        if (IsSelected) return;
        icon.Node.KillTweens();
        if (selection.Animation) icon.TweenScale(1, ShrinkSeconds).Eased(Ease.InOutQuad);
        else icon.Scaled(1);
    }
}
