namespace Brovani.Progression;

/// <summary>The saved inventory and dice skins.</summary>
public sealed class PropData : ISaveRecord
{
    public const string Key = "PROP-DATA";

    private static readonly (int Old, int New)[] RenumberedSkins = [(1, 42), (2, 43), (3, 44)];

    /// <summary>The count of each item, by prop id.</summary>
    [Count] public Dictionary<int, int> Props = [];
    public Dictionary<int, bool> Skins = new() { [0] = true };
    public Dictionary<int, bool> SkinsNewRibbon = new() { [0] = false };
    public int currentSkin;
    public int currentTrialSkin;
    [Count] public int remainingTrialCount;
    public bool usingTrialSkin;

    /// <summary>The skins of older versions have been converted.</summary>
    public bool upgradedSkin = true;

    /// <summary>Skins that the album sells for coins although their channel would only describe them.</summary>
    public List<int> canForcePurchaseSkins = [];

    /// <summary>A trial has games left, whether or not its skin is on the dice.</summary>
    public bool TrialRuns => currentTrialSkin > 0 && remainingTrialCount > 0;

    public bool TrialInUse => TrialRuns && usingTrialSkin;

    public void Repair()
    {
        Props ??= [];
        Skins ??= new() { [0] = true };
        SkinsNewRibbon ??= new() { [0] = false };
        canForcePurchaseSkins ??= [];
        if (upgradedSkin)
            return;

        upgradedSkin = true;
        currentSkin = 0;
        foreach (var skin in RenumberedSkins)
        {
            if (Skins.GetValueOrDefault(skin.Old) && !canForcePurchaseSkins.Contains(skin.New))
                canForcePurchaseSkins.Add(skin.New);
        }
    }
}
