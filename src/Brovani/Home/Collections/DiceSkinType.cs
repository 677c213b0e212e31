namespace Brovani.Home;

/// <summary>How the player stands to a skin.</summary>
public enum DiceSkinType
{
    /// <summary>For sale.</summary>
    Lock,

    /// <summary>To be won elsewhere.</summary>
    LockWithDesc,

    /// <summary>On trial, and on the dice.</summary>
    LockButTrial,

    /// <summary>On trial, while the dice wear another.</summary>
    LockButTrialWithoutSelection,
    Equipped,
    NoEquip,
}

/// <summary>Reads a skin's state from the inventory.</summary>
public static class DiceSkinTypes
{
    public static DiceSkinType Of(SkinShopData skin)
    {
        var (system, props) = (GetSystem<IPropSystem>(), GetModel<IPropModel>().Data);
        if (system.GetSkinStatus(skin.id))
            return skin.id == props.currentSkin && !props.TrialInUse ? DiceSkinType.Equipped : DiceSkinType.NoEquip;
        if (props.TrialRuns && skin.id == props.currentTrialSkin)
            return props.usingTrialSkin ? DiceSkinType.LockButTrial : DiceSkinType.LockButTrialWithoutSelection;
        bool described = system.JudgeApplyDesc(skin, shortDesc: true, out _) && !props.canForcePurchaseSkins.Contains(skin.id);
        return described ? DiceSkinType.LockWithDesc : DiceSkinType.Lock;
    }

    extension(DiceSkinType type)
    {
        public bool IsLocked => type is DiceSkinType.Lock or DiceSkinType.LockWithDesc;
        public bool IsOnTheDice => type is DiceSkinType.Equipped or DiceSkinType.LockButTrial;
        public bool IsSelectable => type is DiceSkinType.NoEquip or DiceSkinType.LockButTrialWithoutSelection;
        public bool IsOnTrial => type is DiceSkinType.LockButTrial or DiceSkinType.LockButTrialWithoutSelection;
    }
}
