namespace Brovani.Progression;

/// <summary>
/// Darkens the score card in the tutorial: all of it in the first turn and wherever a later step speaks of something off the
/// card, such as the dice or ROLL, so that the guide's banner may lie over its top rows without hiding a word that is read;
/// and all but the part that a step speaks of, such as the box to pick. Lay it over the card.
/// </summary>
public sealed class UIGameGuideMask : UIElement
{
    private const float DarkAlpha = .6f, FadeSeconds = .2f, CardRadius = 44, SpotPadding = 6, SpotRadius = 30;
    private const int HighOrder = 5, LastRollStep = 5;

    private IUnRegister? _steps;

    public Image UpDark { get; } = Dark().Fill();

    /// <summary>The card, dark but for an opening over what the step speaks of.</summary>
    public HoleMask Spot { get; } = new HoleMask { Color = Palette.Veil.WithAlpha(DarkAlpha), Radius = CardRadius }.With(new Shade(DarkAlpha)).Fill().Inactive();

    /// <summary>What each step speaks of on the card, where it speaks of one part of it.</summary>
    public Func<int, Node?> SpotAt { get; set; } = _ => null;

    /// <summary>Shows the first step, and follows the others.</summary>
    public void StartGuide()
    {
        _steps ??= TypeEventSystem.Global.Register<OnNoviceGuideStep>(e => ShowStep(e.Step)).UnRegisterWhenObjectDestroyed(this);
        ShowStep(0);
    }

    public void SetHighZ() => Node.DrawOrder = HighOrder;

    public void SetLowZ() => Node.DrawOrder = 0;

    protected override Node Layout() => Group(UpDark, Spot).Fill();

    private static Image Dark() => Pill(Palette.Veil.WithAlpha(1), CardRadius).With(new Shade(DarkAlpha)).Inactive();

    private void ShowStep(int step)
    {
        if (!Enabled) return;
        if (step is 1 or 3) SetLowZ();
        // Where the card was dark already, the next darkness takes over at once rather than fading in from nothing, which
        // would leave the rows under the guide's banner in sight between the two.
        bool wasDark = UpDark.Node.ActiveSelf || Spot.Node.ActiveSelf;
        var spot = SpotAt(step);
        Spot.SetHoles(spot is null ? [] : [new Hole(spot, SpotPadding, SpotRadius)]);
        Darken(Spot, spot is not null, wasDark);
        Enabled = step < TutorialScript.LastStep;
        if (step is > 0 and < LastRollStep) return;
        // One that stays dark from the step before does not fade in again.
        bool dark = step == 0 || (spot is null && Enabled);
        if (!(dark && UpDark.Node.ActiveSelf)) Darken(UpDark, dark, wasDark);
    }

    private static void Darken(Graphic dark, bool on, bool already)
    {
        dark.Node.SetActive(on);
        dark.KillTweens();
        if (on && already) dark.Alpha = DarkAlpha;
        else if (on) dark.TweenAlpha(DarkAlpha, FadeSeconds).From(0);
    }
}
