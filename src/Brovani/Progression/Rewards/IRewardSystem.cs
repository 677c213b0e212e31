namespace Brovani.Progression;

/// <summary>The one way by which rewards become the player's goods.</summary>
public interface IRewardSystem : ISystem
{
    void Put(IEnumerable<RewardData>? rewards);

    void Put(RewardData reward);

    /// <summary>The first positive count listed under this id, whatever the type of its reward.</summary>
    bool TryGet(IEnumerable<RewardData>? rewards, int id, out int count);
}
