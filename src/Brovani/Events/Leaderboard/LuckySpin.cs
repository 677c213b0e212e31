namespace Brovani.Events;

/// <summary>The boost wheel's turning disc. It pays into the race if that still runs, and restarts the wait for the next turn.</summary>
public sealed class LuckySpin() : TurningWheel(new WheelMotion(
    accelerationTime: 1.5f, decelerationTime: 3, minSpeed: 4, acceleration: .25f, deceleration: .1f, decelerationDistance: 360))
{
    /// <summary>Does nothing while it turns.</summary>
    /// <param name="fixedIndex">The segment to stop on; negative draws one by weight.</param>
    public void Run(RewardData[] rewards, Action? callback, int fixedIndex = -1)
    {
        if (IsRunning) return;
        float baseAngle = GenerateResult(rewards, out var reward, fixedIndex);
        this.D($"reward type: {reward.rewardType}, reward id: {reward.id}, reward count: {reward.count}", "lucky spin");
        StartRoutine(Spin(MiddleOf(baseAngle), reward, callback));
    }

    private IEnumerator Spin(float targetRotation, RewardData reward, Action? callback)
    {
        yield return TurnTo(targetRotation);
        var race = GetSystem<ILeaderBoardSystem>();
        if (race.State.Value == LeaderBoardState.InProgress && !race.IsEnd()) GetSystem<IRewardSystem>().Put(reward);
        GetModel<ILeaderBoardModel>().LeaderBoardData.lastWheelTimestamp = GetUtility<ITimeUtility>().GetCurrentTimestamp();
        callback?.Invoke();
    }
}
