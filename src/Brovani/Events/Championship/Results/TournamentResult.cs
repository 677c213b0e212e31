namespace Brovani.Events;

/// <summary>What both result pop-ups show and do: the user's total against the target or the rival's, and the report on leaving.</summary>
public sealed class TournamentResult : Component
{
    private const float CardWidth = 840;

    private readonly PlayerPortrait Avatar = new(150, Tone.Blue);
    private readonly CaptionedBar FillBar = Bar(Tone.Gold, 580, 60);
    private readonly TournamentVersus Multi = new(CardWidth - 20);
    private Node Single = null!;
    private int _score;

    public void Show(TournamentSettlementPlayerData[] lines)
    {
        Single.SetActive(lines.Length < 2);
        Multi.Node.SetActive(lines.Length > 1);
        if (Array.Find(lines, line => line.PlayerInfo.isPlayer) is not { } user) return;

        _score = user.Score;
        if (Array.Find(lines, line => !line.PlayerInfo.isPlayer) is { } opponent)
        {
            Multi.ShowPlayers(user.PlayerInfo, opponent.PlayerInfo);
            Multi.VSBar.Setup(user.Score, opponent.Score);
        }
        else
        {
            Avatar.Show(user.PlayerInfo);
            FillBar.Show(user.Score, user.TargetScore);
        }
    }

    public void Report(int stage, bool win)
    {
        var analytics = Analytics.Instance;
        Action<bool, int>[] byStage =
            [analytics.EventOfQualification, analytics.EventOfQuarterFinals, analytics.EventOfSemiFinals, analytics.EventOfFinals];
        byStage[stage](win, _score);
    }

    /// <summary>A window can end while the player is at the table or in the shop; leaving the pop-up leaves those too.</summary>
    public static void CloseScreensAboveArena()
    {
        if (PanelHub.GetPanel<UIGamePanel>() is { IsVisible: true } table)
        {
            SimpleEvent.OnCloseGame.Trigger();
            PanelHub.Hide(table);
        }
        UIShopPanel.Dismiss();
    }

    public static void LeaveArena()
    {
        PanelHub.PrepareClosePanel<UITournamentPanel>();
        TypeEventSystem.Global.Send(new CallHome(Visible: true));
    }

    // Tall enough for a name on two lines under the portraits.
    protected override Node Layout() => PaperWell().Size(CardWidth, 290).Add(Single = Row(30, Avatar, FillBar), Multi.At(0, 44));
}
