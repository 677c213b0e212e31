namespace Brovani.Rules;

/// <summary>The luck test of a single die.</summary>
public interface ILuckUtility : IUtility
{
    /// <summary>True with the given probability, rounded to whole percent.</summary>
    bool CheckLuck(float luckiness);
}

/// <inheritdoc cref="ILuckUtility"/>
public sealed class LuckUtility : ILuckUtility
{
    public bool CheckLuck(float luckiness) => Rng.Range(0, 100) < MathF.Round(luckiness * 100);
}
