namespace Brovani.Home;

/// <summary>The dark veil of a tile's guide: only the tile in its hole can be seen clearly, and tapped.</summary>
public sealed class UIHomeRealMask : Component
{
    public const float FadeSeconds = .2f;

    private readonly HoleMask _veil = GuideVeil.Dark();

    public void OpenOnto(UIImageScreenSizeChange hole)
    {
        _veil.SetHoles(new Hole(hole.Node, Padding: 16, Radius: 62));
        hole.PlayFullScreenAnimation(null);
    }

    protected override Node Layout() => _veil.Fill();

    protected override void OnEnable() => _veil.Faded(0).TweenAlpha(Palette.Veil.A, FadeSeconds);

    protected override void OnDisable() => _veil.Faded(0).KillTweens();
}
