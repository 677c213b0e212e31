using System.Diagnostics.CodeAnalysis;

namespace Brovani.Progression;

/// <summary>The only writer of the inventory, the owned skins and the skin trial.</summary>
public interface IPropSystem : ISystem
{
    /// <summary>Spends a prop; false, with nothing changed, when the player has too few.</summary>
    bool UseProp(int propId, int propCount);

    void AddProp(int propId, int propCount);

    void UnlockSkin(int skinId);

    void TryGetProp(int propId, out int count);

    /// <summary>The cheapest skin on sale that costs more than this many coins.</summary>
    bool TryGetNearestSkin(int coinCount, [NotNullWhen(true)] out SkinShopData? data);

    /// <summary>Whether the skin is owned.</summary>
    bool GetSkinStatus(int id);

    /// <summary>Whether the skin still wears its "new" ribbon.</summary>
    bool GetSkinRibbonStatus(int id);

    void HideRibbon(int id);

    /// <summary>Whether the skin shows where it is won in place of a price, and that text.</summary>
    bool JudgeApplyDesc(SkinShopData data, bool shortDesc, out string desc);

    /// <summary>Chooses an owned skin; the caller dresses the dice.</summary>
    void SwitchSkin(int id);

    void TrialSkin(int id);

    /// <summary>Counts one game played with the trial skin.</summary>
    void DecreaseTrialCount();

    /// <summary>Whether a trial is offered after this many games, and of which skin.</summary>
    bool TryShowTrial(int played, out int skinId);

    /// <summary>Reports the count now and on every change; null before the inventory is loaded.</summary>
    IUnRegister? SubscribePropCountEvent(int propID, Action<int> action);

    /// <summary>Reports ownership now and on every change; null before the inventory is loaded.</summary>
    IUnRegister? SubscribeSkinLockEvent(int skinID, Action<bool> action);
}
