namespace Brovani.Progression;

/// <summary>The result screen's veil, which leads either home or to the session box.</summary>
public sealed class UIMVPGuideMask(Node homeButton) : HomeHoleMask(homeButton)
{
    /// <summary>The session guides: the box has counted its first game, or is full for the first time.</summary>
    public const int FirstChange = 1, FirstFull = 2;

    public HoleMask BoxHole { get; } = GuideVeil.Dark();

    /// <summary>Takes the taps on the veil; those on its opening reach the session button.</summary>
    public Button SessionClickRange { get; } = new() { TakesHits = false };

    public override void StartGuide()
    {
        SessionClickRange.Node.SetActive(false);
        base.StartGuide();
    }

    public void StartSessionGuide(int type, Button sessionButton)
    {
        RealMask.Node.SetActive(false);
        SessionClickRange.Node.SetActive(true);
        GuideVeil.FadeIn(BoxHole, new Hole(sessionButton, Padding: 20, Radius: 56));
        SessionClickRange.ClearListeners();
        IUnRegister? back = null;
        SessionClickRange.Clicked += Close;
        sessionButton.Clicked += Close;
        back = SimpleEvent.OnGuideBack.Register(Close).UnRegisterWhenDisabled(this);
        if (type is not (FirstChange or FirstFull)) return;

        var flags = GetModel<IUserModel>().UserData.specialNovice.sessionSystemData;
        flags.firstChangeNoviceGuide = GuideFlag.Shown;
        if (type == FirstFull) flags.firstWaitRewardNoviceGuide = GuideFlag.Shown;
        var line = GameManager.Instance.config.guide.sessionNotifyContents[type - FirstChange];
        TypeEventSystem.Global.Send(new ShowGuideBubble(line, GuidePositionType.Base, About: sessionButton.Node));

        void Close()
        {
            sessionButton.Clicked -= Close;
            back?.UnRegister();
            UIGuidePanel.Dismiss();
            sessionButton.RemoveFinger();
            Hide();
        }
    }

    protected override Node Layout() => base.Layout().Add(SessionClickRange.Fill().Named("SessionClickRange").Add(BoxHole.Fill()));
}
