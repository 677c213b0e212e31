namespace Brovani.Progression;

/// <summary>Darkens the score card in the tutorial's first turn: first all of it, then its right half. Lay it over the card.</summary>
public sealed class UIGameGuideMask : UIElement
{
    private const float DarkAlpha = .6f, FadeSeconds = .2f, CardRadius = 44;
    private const int HighOrder = 5, LastRollStep = 5, ChooseBoxStep = 6;

    private IUnRegister? _steps;

    public Image UpDark { get; } = Dark().Fill();

    public Image RightDark { get; } = Dark().Fill();

    /// <summary>Shows the first step, and follows the others.</summary>
    public void StartGuide()
    {
        _steps ??= TypeEventSystem.Global.Register<OnNoviceGuideStep>(e => ShowStep(e.Step)).UnRegisterWhenObjectDestroyed(this);
        ShowStep(0);
    }

    public void SetHighZ() => Node.DrawOrder = HighOrder;

    public void SetLowZ() => Node.DrawOrder = 0;

    protected override Node Layout()
    {
        RightDark.Node.AnchorMin = new Vector2(.5f, 0);
        return Group(UpDark, RightDark).Fill();
    }

    private static Image Dark() => Pill(Palette.Veil.WithAlpha(1), CardRadius).With(new Shade(DarkAlpha)).Inactive();

    private void ShowStep(int step)
    {
        if (!Enabled) return;
        if (step is 1 or 3) SetLowZ();
        if (step is > 0 and < LastRollStep) return;
        Darken(UpDark, step == 0);
        Darken(RightDark, step == ChooseBoxStep);
        Enabled = step <= ChooseBoxStep;
    }

    private static void Darken(Image dark, bool on)
    {
        dark.Node.SetActive(on);
        dark.KillTweens();
        if (on) dark.TweenAlpha(DarkAlpha, FadeSeconds).From(0);
    }
}
