namespace Brovani.Progression;

/// <summary>The piggy bank's thresholds.</summary>
public sealed class PiggyBankConfiguration : IConfiguration
{
    /// <summary>The games played that unlock it.</summary>
    public int unlocked;

    /// <summary>The amount from which it can be opened.</summary>
    public int minValue;
    public int maxValue;

    public void Check(Limits must)
    {
        must.BeAtLeast(unlocked, 0);
        must.BeWithin(minValue, 1, maxValue);
    }
}
