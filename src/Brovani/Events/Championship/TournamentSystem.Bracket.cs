/*
 * Seats the eight players, finds each one's opponent and plays the bots' games. StartNewRound has
 * the play times and scores of a round drawn in advance; CheckOpponent then polls the clock, and
 * DetectBotPlay counts each game that is due and passes it on to UpdateBotScoreAndPlayed for a
 * decision. Seats stay fixed for a championship, and allPlayerRound alone tells who is still in.
 */
using static Brovani.Events.TournamentData;

namespace Brovani.Events;

// Who sits where and meets whom, and the bots' games, which are drawn when a round starts and counted as their times pass.
public sealed partial class TournamentSystem
{
    private const int MostRedraws = 100;
    private static readonly Wait BotBeat = Wait.Seconds(.5f);

    private int UserSlot => Data.playerIndex;
    private int GamesThisRound => Config.matchesPerRound[Data.round];

    /// <summary>
    /// Halves with each stage: 8 groups of one in the qualification, then 4 of two, 2 of four and 1
    /// of eight in the final.
    /// </summary>
    public int GetGroupCount() => SlotCount >> Data.round;

    public int GetGroupIndex(int playerIndex, int groupCount) => playerIndex / (SlotCount / groupCount);

    public int GetOpponentIndex(int originIndex)
    {
        // In the semi-finals there are 2 groups of 4, so slot 5 is in group 1 and its opponent is
        // sought in slots 4 to 7.
        int size = SlotCount / GetGroupCount(), first = GetGroupIndex(originIndex, GetGroupCount()) * size;
        for (int slot = first; slot < first + size; slot++)
        {
            // Players knocked out earlier keep a lower stage and are passed over.
            if (slot != originIndex && Data.allPlayerRound[slot] >= Data.round) return slot;
        }
        // Nobody else in the group has reached the stage; in the qualification a group is a single
        // slot, so this is the result there.
        return -1;
    }

    public IEnumerator CheckOpponent()
    {
        while (true)
        {
            while (!GameManager.Instance.GetNet()) yield return Constant.WaitOne;
            // SetCoolDown puts the round back to the qualification, which ends this loop; the next
            // bracket needs a new call.
            if (Data.round == TournamentStage.Qualification) yield break;
            CheckOpponentOneTime();
            yield return BotBeat;
        }
    }

    public void CheckOpponentOneTime()
    {
        // Each match is taken up once, from its first slot. A decision may end the championship, which leaves nobody an opponent.
        for (int slot = 0; slot < SlotCount; slot++)
        {
            int opponent = GetOpponentIndex(slot);
            // A missing opponent is -1 and is skipped here too. Unequal stages mean a decided
            // match, as its winner has already moved up.
            if (opponent < slot || Data.allPlayerRound[slot] != Data.allPlayerRound[opponent]) continue;
            if (slot != UserSlot) DetectBotPlay(slot);
            if (opponent != UserSlot) DetectBotPlay(opponent);
        }
    }

    public void UpdateOpponentMatches(int index)
    {
        // Sets the count straight from the clock and decides no match, unlike DetectBotPlay.
        if (index == UserSlot) this.W("player championship error !", LogTag);
        else if (!HasFinished(index)) Data.matchesPlayed[index] = Data.OpponentPlayTimes[index].TakeWhile(time => time <= Now).Count();
    }

    private static T[] PerSlot<T>(Func<int, T> make) => [.. Enumerable.Range(0, SlotCount).Select(make)];

    private void LoadNewPlayers()
    {
        var (data, avatars) = (Data, AvatarManager.Instance);
        // Drawn first, because UserSlot reads it in the lambdas below.
        data.playerIndex = Rng.Range(0, SlotCount);
        data.roundDialogStates = new bool[TournamentStage.Count];
        data.roundDialogPlayerData = [.. new TournamentSettlementPlayerDataList?[TournamentStage.Count]];

        var ids = avatars.GetIds(SlotCount - 1, AvatarManager.ForChampionship);
        data.opponentIds = [.. PerSlot(slot => slot == UserSlot ? -1 : ids.GetAndRemoveRandomItem())];
        data.tournamentPlayers = PerSlot(slot => slot == UserSlot ? UserInfo : avatars.GetPlayerInfoById(data.opponentIds[slot]));
        data.matchesPlayed = new int[SlotCount];
        data.allPlayerRound = new int[SlotCount];
        data.OpponentPlayTimes = PerSlot(_ => Array.Empty<long>());
    }

    private void GenerateOpponentPlayTimes() =>
        Data.OpponentPlayTimes = PerSlot(slot => slot == UserSlot ? new long[GamesThisRound] : DrawPlayTimes());

    private long[] DrawPlayTimes()
    {
        long start = Config.LatestStart(Clock), gap = Config.opponentMinGap * LocalTime.MinuteSeconds;
        List<long> times = [];
        for (int redraws = 0; times.Count < GamesThisRound;)
        {
            long time = start + Rng.Range(0, Config.opponentCompletedDuration * LocalTime.HourSeconds);
            // A time too close to another is drawn again. The limit is for the whole row, not for
            // each game; once it is used up, times are taken as they fall, so the loop ends even
            // where the gaps leave no room.
            if (times.TrueForAll(other => Math.Abs(other - time) >= gap) || ++redraws > MostRedraws) times.Add(time);
        }
        // Counting stops at the first time that is still to come, so the times must ascend.
        return [.. times.Order()];
    }

    private void GenerateOpponentScore()
    {
        int average = Config.targetScore[Data.round] / GamesThisRound;
        // With a target of 1000 over 5 games the average is 200, and a range of 80 to 120 percent
        // gives scores from 160 up to 240.
        int low = (int)(Config.botScoreRange.x * average / 100), high = (int)(Config.botScoreRange.y * average / 100);
        Data.Score = PerSlot(slot =>
            Enumerable.Range(0, GamesThisRound).Select(_ => slot == UserSlot ? 0 : Rng.Range(low, high)).ToArray());
    }

    private void DetectBotPlay(int slot)
    {
        // A round that was set up late has games timed after its end. They count then, or the next round would lack players.
        long due = Now >= EndOf(Data.round) ? long.MaxValue : Now;
        var (times, played) = (Data.OpponentPlayTimes[slot], Data.matchesPlayed);
        // The state is checked before each game, since a decided match may have ended the
        // championship. LostRound still counts as in the bracket, so the bots play on after the
        // user's loss.
        while (State.Value.IsInBracket && played[slot] < times.Length && times[played[slot]] <= due)
        {
            // Raised first, so that the decision includes this game's score.
            played[slot]++;
            UpdateBotScoreAndPlayed(slot);
        }
    }
}
