/*
 * Shows the running race and settles it when its time is up. OnShow starts a race if one is ready,
 * then draws the ranks, the wheel button and the clock. Once the opening tween ends, OnInTweenEnd
 * starts the polling routines and lets the opponents move. FixRank redraws the seats when an
 * opponent moves or a bot's portrait arrives, reading the pictures from _avatarSprites. When the
 * rules report the end, TimeDetection moves the state to WaitReward and queues the settlement
 * panel.
 */
using static Brovani.Events.LeaderBoardData;

namespace Brovani.Events;

/// <summary>What the race screen comes back from.</summary>
public sealed class UILeaderBoardPanelData : UIPanelData
{
    /// <summary>The guide's free turn of the wheel is over, and the guide goes on.</summary>
    public bool ContinueGuide { get; init; }

    /// <summary>The user's sessions pulse before the bots move on.</summary>
    public bool PlayerPointsAnimation { get; init; }
}

/// <summary>The race: its seven ranks, prizes, clock and boost wheel. Showing it starts a race, and it settles one that is over.</summary>
public sealed partial class UILeaderBoardPanel : UIPanel<UILeaderBoardPanelData>
{
    /// <summary>
    /// Indexed by player slot, not by rank, so a portrait stays with its player when the ranks
    /// change. A null entry makes FixRank fall back to the default avatar.
    /// </summary>
    private readonly Sprite?[] _avatarSprites = new Sprite?[Slots];
    /// <summary>
    /// The list whose portraits were last requested. It is compared with the race's list by
    /// reference, so a new list object means new opponents.
    /// </summary>
    private List<int> _avatarIds = [];
    private UILeaderBoardSettlementPanel? _settlement;

    private static LeaderBoardConfiguration Config => GameManager.Instance.config.leaderBoard;
    private static ILeaderBoardSystem Rules => GetSystem<ILeaderBoardSystem>();
    private static LeaderBoardData Race => GetModel<ILeaderBoardModel>().LeaderBoardData;
    private static UserData User => GetModel<IUserModel>().UserData;
    private static LeaderBoardNoviceData Guide => User.specialNovice.leaderBoardNoviceData;
    private static BindableProperty<int> GuideStep => GetSystem<INoviceSystem>().LeaderBoardNoviceStep;
    private static long Now => GetUtility<ITimeUtility>().GetCurrentTimestamp();

    /// <summary>Opens the screen behind the black transition.</summary>
    public static void Enter(UILeaderBoardPanelData? data = null) =>
        UIHelper.PlayBlackPanel<UILeaderBoardPanel>(data, uiLevel: UILevel.Generic);

    public void FixRank()
    {
        Rules.GetPlayerRanking(out var ranking);
        // The ranking lists player slots from first to last: if its first entry is slot 3, the top
        // seat shows player 3.
        foreach (var (seat, slot) in Seats.Zip(ranking))
        {
            seat.PlayerName.Text = slot == UserSlot ? "YOU" : Race.leaderBoardPlayers[slot].name;
            seat.Sessions.Text = Race.playersSessions[slot].ToString();
            seat.Avatar.Portrait.Sprite = _avatarSprites[slot] ?? AssetManager.Instance.DefaultAvatar;
            seat.MarkUser(slot == UserSlot);
        }
    }

    public override void Back()
    {
        // While the guide mask is up, going back does nothing, so a guide step cannot be left this
        // way.
        if (!GuideMask.IsActiveAndEnabled) OnClickBack();
    }

    protected override void OnInit()
    {
        SimpleEvent.OnLeaderBoardOpponentGo.Register(FixRank).UnRegisterWhenObjectDestroyed(this);
        GuideStep.Register(PointAtWheel).UnRegisterWhenObjectDestroyed(this);
    }

    protected override void OnShow()
    {
        AssetManager.Instance.PlayerCustomAvatar(User.playerInfo.avatar, picture => _avatarSprites[UserSlot] = picture);
        // This has to come before the drawing below, which reads the ranks and the start time of
        // the current race.
        if (Rules.State.Value == LeaderBoardState.Unlocked) Rules.StartNewLeaderBoard();
        FixRank();
        ShowWheelWait();
        ShowTimeLeft();

        // Three cases: back from the guide's free turn, the guide takes its next step; a guide
        // still at step 0 begins; anything else ends it. Setting the step also notifies
        // PointAtWheel.
        if (Data.ContinueGuide) GuideStep.Value++;
        else if (Guide.noviceGuide && GuideStep.Value == 0) GuideStep.Value = UILeaderBoardGuideMask.PlayersStep;
        else EndGuide();
    }

    protected override void OnInTweenEnd()
    {
        // Ranks count from 1 and seats from 0, hence the minus one. The opponents wait for the
        // pulse to end.
        if (Data.PlayerPointsAnimation) Pulse(Seats[Rules.GetPlayerRanking(out _) - 1].Sessions).Then(WatchOpponents);
        else WatchOpponents();
        StartRoutine(TimeDetection());
        StartRoutine(AdsDetection());
        if (_avatarIds != Race.opponentIds) LoadAvatars();
    }

    protected override void OnBeforeDestroy() => ReleaseAvatars();

    private static void ShowBoxRewardPreview(int rank)
    {
        if (Rules.QueryRewards(rank) is { } rewards) UIRewardsPreviewPanel.Preview(rewards);
    }

    private void OnClickBack() => UIHelper.PlayBlack(() =>
    {
        HideSelf();
        TypeEventSystem.Global.Send(new CallHome(Visible: true));
    });

    // A guide that was left half-way is not taken up again.
    private void EndGuide()
    {
        // With the flag cleared, the wheel asks for a video again and the home tile stops offering
        // the guide.
        Guide.noviceGuide = false;
        GuideMask.Hide();
    }

    private void WatchOpponents()
    {
        // The pulse may end after the panel has been hidden, and then no routine is started.
        if (IsActiveAndEnabled) StartRoutine(Rules.CheckOpponent());
    }

    private IEnumerator TimeDetection()
    {
        // The clock is redrawn after each wait. A race that is already over skips the loop and is
        // settled at once.
        for (; !Rules.IsEnd(); ShowTimeLeft()) yield return Constant.WaitOne;

        // The opponents get a last check before the state changes, so the seats show the ranks as
        // they stand at the end.
        Rules.CheckOpponentOnce();
        FixRank();
        Rules.State.Value = LeaderBoardState.WaitReward;
        // This routine starts each time the panel has opened, so a settlement panel that is still
        // alive is not queued twice.
        if (_settlement is not { IsAlive: true }) _settlement = PanelHub.OpenQueuePopPanel<UILeaderBoardSettlementPanel>();
    }

    private void ShowTimeLeft() => _timeLeft.Show(Race.leaderBoardStartTimestamp + Config.DurationSeconds - Now);

    private void LoadAvatars()
    {
        // The old portraits go first, because ReleaseAvatars works on _avatarIds, which the next
        // line replaces.
        ReleaseAvatars();
        _avatarIds = Race.opponentIds;
        foreach (var (index, id) in _avatarIds.Take(Slots - FirstBotSlot).Index())
        {
            AvatarManager.Instance.LoadAvatar(id, (_, picture) =>
            {
                _avatarSprites[FirstBotSlot + index] = picture;
                FixRank();
            }, canFail: false);
        }
    }

    private void ReleaseAvatars()
    {
        _avatarIds.ForEach(AvatarManager.Instance.UnloadAvatar);
        AvatarManager.Instance.ClearRoutines(_avatarIds);
    }
}
