namespace Brovani.Progression;

/// <summary>The veil that a guide lays over its screen, with openings over what it speaks of; what else it covers is out of sight.</summary>
public static class GuideVeil
{
    private const float FadeSeconds = .35f;

    public static HoleMask Of(Color color) => new HoleMask { Color = color }.With(new Shade(color.A));

    public static HoleMask Dark() => Of(Palette.Veil);

    /// <summary>Shows <paramref name="mask"/> with these openings, each closing in from the whole screen where it can, and fades
    /// it in.</summary>
    public static void FadeIn(HoleMask mask, params Hole[] holes)
    {
        mask.Node.SetActive(true);
        mask.SetHoles(holes);
        foreach (var hole in holes) hole.Target.GetComponent<UIImageScreenSizeChange>()?.PlayFullScreenAnimation(null);
        mask.KillTweens();
        mask.TweenAlpha(Palette.Veil.A, FadeSeconds).From(0);
    }
}
