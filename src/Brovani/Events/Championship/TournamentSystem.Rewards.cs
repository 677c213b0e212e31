/*
 * Hands out stage rewards, shows unclaimed wins again and drives the red dot. Pass leaves each win
 * in roundDialogPlayerData, and CheckExpire sends it again until the action from GiveReward marks
 * the stage as handled. CheckRedDot does more than look: it can end the championship.
 */
using static Brovani.Events.TournamentState;

namespace Brovani.Events;

// Rewards, the wins that wait for their claim, and the red dot that points to them.
public sealed partial class TournamentSystem
{
    private static readonly Wait OfflineDotBeat = Wait.Seconds(5), DotBeat = Wait.Seconds(10);

    public RewardData[] GiveReward(int round, out Action giveMethod)
    {
        var rewards = Config.RewardsOf(round, Data.tournamentIndex);
        // Holds the round and rewards of this call, so a SetCoolDown before the claim would not
        // change what is paid.
        giveMethod = () =>
        {
            Data.MarkHandled(round);
            GetSystem<IRewardSystem>().Put(rewards);
        };
        return rewards;
    }

    public void CheckExpire(int beforeRound, int currentRound)
    {
        if (Data.roundDialogStates is not { } handled || beforeRound > currentRound) return;
        // Equal rounds check all stages so far, a step up only the one left behind: 2 to 2 checks
        // 0, 1 and 2, while 1 to 2 checks just 1.
        for (int round = beforeRound == currentRound ? 0 : beforeRound; round <= beforeRound; round++)
        {
            if (!handled[round]) CheckSingle(round);
        }
    }

    public IEnumerator CheckRedDot(Node redDot, bool loop)
    {
        while (true)
        {
            bool online = GameManager.Instance.GetNet();
            // Without an opponent an open match cannot be decided, so the championship ends as
            // lost. HasNews relies on this test when it uses the opponent as an index.
            if (online && IsMatchOpen && GetOpponentIndex(UserSlot) < 0)
            {
                SetCoolDown(wonFlag: false);
                redDot.SetActive(false);
                yield break;
            }

            redDot.SetActive(online && (HasNews() || (State.Value != Unlocked && CheckRoundTimeEnd(Data.round))));
            if (!loop) yield break;
            yield return online ? DotBeat : OfflineDotBeat;
        }
    }

    private bool IsMatchOpen => State.Value is InRound or PlayerCompletedRoundButOpponentNot;

    private bool HasNews()
    {
        int round = Data.round;
        if (Data.roundDialogStates is not { } handled || handled[round]) return false;
        if (!IsMatchOpen) return State.Value != InQualifications;
        // From the semi-finals on, an unclaimed win of the stage before counts as well.
        return (HasFinished(UserSlot) && HasFinished(GetOpponentIndex(UserSlot)))
            || (round >= TournamentStage.SemiFinals && !handled[round - 1]);
    }

    private void CheckSingle(int round)
    {
        // The entry is null for a stage that was not won or whose reward has been claimed.
        if (Data.roundDialogPlayerData[round] is { } won)
            TypeEventSystem.Global.Send(new ShowTournamentWon(won.Round, won.CoolDown, won.WonFlag, won.list));
    }

    private int GetNextIndex() => RewardRotation.Next(Data.tournamentIndex, Config.finalsRewards, GetSystem<IPropSystem>());
}
