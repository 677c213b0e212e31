namespace Brovani.Rules;

/// <summary>Random draws that the features share.</summary>
public interface IRandomUtility : IUtility
{
    /// <summary>Up to so many of the values in random order. Duplicates are dropped only when exceptions are given.</summary>
    List<T> GetRandomValuesNoRepetition<T>(IEnumerable<T> values, int count, IEnumerable<T>? exceptions = null);

    /// <summary>The user's luck and aggressiveness for a journey stage or a bowling game.</summary>
    void GetLuckinessAndAggressiveness(out float luckiness, out float aggressiveness);
}

/// <inheritdoc cref="IRandomUtility"/>
public sealed class RandomUtility : IRandomUtility
{
    public List<T> GetRandomValuesNoRepetition<T>(IEnumerable<T> values, int count, IEnumerable<T>? exceptions = null) =>
        [.. (exceptions is null ? values : values.Except(exceptions)).Shuffle().Take(count)];

    public void GetLuckinessAndAggressiveness(out float luckiness, out float aggressiveness)
    {
        var gamesPlayed = GetModel<IUserModel>().UserData.analyzingData.gamesPlayed;
        luckiness = NewPlayers.ArgumentsFor(GameModeType.Solo, gamesPlayed + 1).userLuckiness.GetValue();
        aggressiveness = Rng.Range(0f, 1f);
    }
}
