namespace Brovani.Home;

/// <summary>What the two bars share: they slide in over the screen's edge, ignore the back key, and stand back for a guide.</summary>
public abstract class HomeBar<TData> : UIPanel<TData>, IBackIgnoredPanel where TData : class, IUIData, new()
{
    private static readonly Color Veiled = 0xFF45406A;

    private readonly FadeGroup _group = new();

    protected override void OnCreate() =>
        TypeEventSystem.Global.Register<HomeGuideChanged>(StandBack).UnRegisterWhenObjectDestroyed(this);

    /// <summary>The layout of a bar that is pinned to an edge, and comes from <paramref name="offset"/> beyond it.</summary>
    protected Node SlidingIn(Node bar, float offset)
    {
        var away = new Node("Away").At(0, offset);
        return Group(away, bar.With(_group, new MoveTween { PositionRecord = away }));
    }

    private void StandBack(HomeGuideChanged guide)
    {
        _group.Interactable = !guide.Running;
        _group.KillTweens();
        Tween.Value(_group, () => _group.Tint, tint => _group.Tint = tint, guide.Dark ? Veiled : Color.White, UIHomeRealMask.FadeSeconds);
    }
}
