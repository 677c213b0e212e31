/*
 * Carries the race through its states and keeps its scores. Setup loads the state from the record
 * and from then on copies each change back. Starting a race seats the bots with schedules drawn in
 * advance, and AdvanceBots later counts whatever has fallen due, so the bots catch up after a
 * pause. The user scores through settlement events instead. Ranking sorts the scores, and giving
 * the reward leads into the cooldown.
 */
using static Brovani.Events.LeaderBoardData;

namespace Brovani.Events;

/// <inheritdoc cref="ILeaderBoardSystem"/>
public sealed class LeaderBoardSystem : AbstractSystem, ILeaderBoardSystem
{
    private static readonly Wait OfflineRetry = Wait.Seconds(5);

    public BindableProperty<LeaderBoardState> State { get; set; } = new(LeaderBoardState.None);

    private static LeaderBoardConfiguration Config => GameManager.Instance.config.leaderBoard;
    private LeaderBoardData Race => GetModel<ILeaderBoardModel>().LeaderBoardData;
    private UserData User => GetModel<IUserModel>().UserData;
    private long Now => GetUtility<ITimeUtility>().GetCurrentTimestamp();

    public void StartNewLeaderBoard()
    {
        Analytics.Instance.EventOfEnterLeaderBoard();
        // Must come first: it creates the schedule array that the loop below fills.
        LoadNewPlayers();
        Race.lastWheelTimestamp = 0;
        Race.index = GetNextIndex();
        Race.leaderBoardStartTimestamp = Now;
        for (int slot = FirstBotSlot; slot < Slots; slot++) Race.opponentPlayTimes[slot] = BotSchedule.Draw(Config, Now);

        // Last, so that whoever listens finds the whole race.
        State.Value = LeaderBoardState.InProgress;
    }

    /// <summary>
    /// Checks the connection before each pass and, while offline, looks again every five seconds.
    /// It has no end of its own, so whoever runs it must stop it.
    /// </summary>
    public IEnumerator CheckOpponent()
    {
        while (true)
        {
            while (!GameManager.Instance.GetNet()) yield return OfflineRetry;
            if (AdvanceBots()) SimpleEvent.OnLeaderBoardOpponentGo.Trigger();
            yield return Constant.WaitOne;
        }
    }

    public void CheckOpponentOnce() => AdvanceBots();

    public void SetCoolDown()
    {
        // The field now holds the cooldown's end, not a start. It is set before the state, so that
        // listeners to the change read the new time.
        Race.leaderBoardStartTimestamp = Now + Config.CooldownSeconds;
        State.Value = LeaderBoardState.Cooldown;
    }

    public int GetPlayerRanking(out int[] realRanking)
    {
        // The sort is stable, so a tie goes to the lower slot and thus to the user.
        var sessions = Race.playersSessions;
        // Sessions of 3, 5, 3, 1, 0, 0, 0 give the slots 1, 0, 2, 3, 4, 5, 6, and the user in slot
        // 0 ranks second.
        realRanking = [.. Enumerable.Range(0, sessions.Length).OrderByDescending(slot => sessions[slot])];
        return Array.IndexOf(realRanking, UserSlot) + 1;
    }

    public RewardData[]? GiveReward(int ranking, out Action giveMethod)
    {
        var rewards = QueryRewards(ranking);
        giveMethod = () =>
        {
            // The state is checked when the action runs, not when it is made. The first run leaves
            // WaitReward, so a second pays nothing. Without rewards, the action does not start the
            // cooldown either.
            if (rewards is null || State.Value != LeaderBoardState.WaitReward) return;
            SetCoolDown();
            GetSystem<IRewardSystem>().Put(rewards);
        };
        return rewards;
    }

    public RewardData[]? QueryRewards(int ranking)
    {
        // An update may have shortened the list since this race began.
        var set = Config.cfg[Math.Clamp(Race.index, 0, Config.cfg.Length - 1)];
        return ranking switch
        {
            1 => set.championRewards.rewards,
            2 => set.runnerUpRewards.rewards,
            3 => set.secondRunnerUpRewards.rewards,
            _ => null,
        };
    }

    /// <summary>
    /// The last instant still belongs to the race: it ends only once Now is past the start plus the
    /// duration.
    /// </summary>
    public bool IsEnd() => Race.leaderBoardStartTimestamp + Config.DurationSeconds < Now;

    public int GetLockCount() => Math.Clamp(Config.lockPlayed - User.analyzingData.gamesPlayed, 0, Config.lockPlayed);

    // A game that ends after the race's time is over would let the player climb a podium that is already settled.
    public void PlayerCompleteAGame()
    {
        if (State.Value == LeaderBoardState.InProgress && !IsEnd()) Race.playersSessions[UserSlot]++;
    }

    /// <summary>
    /// The order matters. The state is loaded before the copying starts, and Unlock, which is
    /// called at once with the current count, comes last: it needs the loaded Locked state, and its
    /// change must reach the record.
    /// </summary>
    protected override void OnSetup()
    {
        var manager = GameManager.Instance;
        State.Value = Race.leaderBoardState;
        State.Register(state => Race.leaderBoardState = state).AddToUnregisterList(manager);
        GetSystem<IAnalyzingSystem>().GamePlayed.RegisterWithInitValue(Unlock).AddToUnregisterList(manager);
        TypeEventSystem.Global.Register<OnSettlement>(CountGame).AddToUnregisterList(manager);
    }

    private void Unlock(int gamesPlayed)
    {
        if (gamesPlayed >= Config.lockPlayed && State.Value == LeaderBoardState.Locked) State.Value = LeaderBoardState.Unlocked;
    }

    // A journey level counts once, however many stages it has.
    private void CountGame(OnSettlement game)
    {
        if (game is not { Mode: SpecialGameMode.MiniGame, TheLastStage: false }) PlayerCompleteAGame();
    }

    /// <summary>
    /// The ids' order fixes the seats: the first id sits in slot 1, the sixth in slot 6. Schedules
    /// start as null, and the user's slot stays so.
    /// </summary>
    private void LoadNewPlayers()
    {
        var avatars = AvatarManager.Instance;
        Race.opponentIds = [.. avatars.GetIds(Slots - FirstBotSlot, AvatarManager.ForLeaderboard).Shuffle()];
        Race.leaderBoardPlayers = [User.playerInfo, .. Race.opponentIds.Select(avatars.GetPlayerInfoById)];
        Race.playersSessions = new int[Slots];
        Race.opponentPlayTimes = new long[Slots][];
    }

    private int GetNextIndex() =>
        RewardRotation.Next(Race.index, Array.ConvertAll(Config.cfg, set => set.championRewards), GetSystem<IPropSystem>());

    /// <summary>
    /// A bot's score is also the index of its next instant, which is why schedules must ascend.
    /// With instants 100, 200 and 300 and a score of 0, a call at 250 raises the score to 2 and
    /// returns true; another at 260 changes nothing.
    /// </summary>
    private bool AdvanceBots()
    {
        if (!Race.IsSeated) return false;
        var (now, sessions, advanced) = (Now, Race.playersSessions, false);
        for (int slot = FirstBotSlot; slot < Slots; slot++)
        {
            var schedule = Race.opponentPlayTimes[slot];
            while (sessions[slot] < schedule.Length && schedule[sessions[slot]] <= now)
            {
                sessions[slot]++;
                advanced = true;
            }
        }
        return advanced;
    }
}
