/*
 * Holds the rules for spending props, owning skins and running a skin trial. The saved record is
 * the lasting state, while one bindable mirror per id tells subscribers of changes and answers the
 * count and ownership queries. OnSetup fills the mirrors from the record, and from then on each
 * change of a count or of ownership must write both. Trials live in the record alone and end
 * through EndTrial, either when their games run out or when their skin is unlocked.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brovani.Progression;

/// <summary>Changes the inventory record together with the bindable mirrors that counters and buttons follow.</summary>
public sealed class PropSystem : AbstractSystem, IPropSystem
{
    private const int NoTrial = 0;

    private readonly Dictionary<int, BindableProperty<int>> _propMap = [];
    private readonly Dictionary<int, BindableProperty<bool>> _skinMap = [];

    private static CollectionsConfiguration Catalogue => GameManager.Instance.config.collections;
    private PropData Data => GetModel<IPropModel>().Data;
    private bool LoginCycleRuns => GetSystem<IDailySystem>().DailyAvailable();

    protected override void OnSetup()
    {
        foreach (var (id, count) in Data.Props) Mirror(_propMap, id).Value = count;
        foreach (var (id, owned) in Data.Skins) Mirror(_skinMap, id).Value = owned;
    }

    /// <summary>
    /// An id without a mirror fails, even for a count of zero. The spending goes through AddProp
    /// with a negative count, so record and mirror change together.
    /// </summary>
    public bool UseProp(int propId, int propCount)
    {
        if (!_propMap.TryGetValue(propId, out var mirror) || mirror.Value < propCount) return false;
        AddProp(propId, -propCount);
        return true;
    }

    public void AddProp(int propId, int propCount)
    {
        // A stored count may stand at the top of its range; more stays there, and never turns the count negative.
        var mirror = Mirror(_propMap, propId);
        // The record is assigned before the mirror, so a subscriber that reads the record already
        // finds the new count.
        mirror.Value = Data.Props[propId] = (int)Math.Clamp((long)mirror.Value + propCount, int.MinValue, int.MaxValue);
    }

    public void TryGetProp(int propId, out int count) => count = _propMap.GetValueOrDefault(propId)?.Value ?? 0;

    public void UnlockSkin(int skinId)
    {
        var data = Data;
        data.Skins[skinId] = true;
        // TryAdd leaves an existing entry alone, so unlocking a skin again does not bring back a
        // ribbon that was hidden.
        data.SkinsNewRibbon.TryAdd(skinId, true);
        if (skinId == data.currentTrialSkin)
        {
            // A trial skin that is on the dice becomes the chosen one. This must be asked before
            // EndTrial, which clears the flag.
            if (data.usingTrialSkin) data.currentSkin = skinId;
            EndTrial();
        }

        // Raised last, so that listeners find the ribbon, the choice and the trial already
        // settled.
        Mirror(_skinMap, skinId).Value = true;
    }

    public bool TryGetNearestSkin(int coinCount, [NotNullWhen(true)] out SkinShopData? data)
    {
        // The first match is the cheapest only while Sorted runs by rising price.
        data = Catalogue.Sorted.FirstOrDefault(skin => IsCanPurchase(skin) && !GetSkinStatus(skin.id) && skin.price > coinCount);
        return data != null;
    }

    public bool GetSkinStatus(int id) => _skinMap.GetValueOrDefault(id)?.Value ?? false;

    public bool GetSkinRibbonStatus(int id) => Data.SkinsNewRibbon.GetValueOrDefault(id);

    public void HideRibbon(int id)
    {
        if (GetSkinRibbonStatus(id)) Data.SkinsNewRibbon[id] = false;
    }

    public bool JudgeApplyDesc(SkinShopData data, bool shortDesc, out string desc)
    {
        desc = "";
        // Outside the login cycle a daily skin can be bought, so it gets no text in place of its
        // price.
        if (data.availableChannel == SkinChannel.Daily && !LoginCycleRuns) return false;
        if (Catalogue.DescDict.GetValueOrDefault(data.availableChannel) is not { applyDesc: true, desc.Length: > 0 } entry) return false;
        desc = shortDesc ? entry.shortDesc : entry.desc;
        return true;
    }

    public void SwitchSkin(int id)
    {
        if (GetSkinStatus(id)) Data.currentSkin = id;
    }

    public void TrialSkin(int id)
    {
        Data.currentTrialSkin = id;
        Data.remainingTrialCount = Catalogue.trialCount;
        Data.usingTrialSkin = true;
        SkinManager.Instance.SetPlayerSkin();
        Analytics.Instance.EventOfTrialSkin(id);
    }

    public void DecreaseTrialCount()
    {
        // Only games with the trial skin on the dice count. With 2 left, the first game leaves 1
        // and returns; the second reaches 0 and ends the trial.
        if (Data is not { remainingTrialCount: not 0, currentTrialSkin: not NoTrial, usingTrialSkin: true }) return;
        if (--Data.remainingTrialCount > 0) return;
        // The trial is cleared first, so that TrialInUse is already false when the dice are
        // dressed again.
        EndTrial();
        SkinManager.Instance.SetPlayerSkin();
    }

    public bool TryShowTrial(int played, out int skinId)
    {
        var offers = GetModel<IUserModel>().UserData.skinTrialData;
        return SkinTrialOffer.TryMake(offers, played, GetUtility<ITimeUtility>().GetCurrentTimestamp(), TrialCandidates(), out skinId);
    }

    /// <summary>
    /// An id never seen before gets a mirror here and reports 0; AddProp later writes to that same
    /// mirror, so the subscriber hears the first gain.
    /// </summary>
    public IUnRegister? SubscribePropCountEvent(int propID, Action<int> action) =>
        Setuped ? Mirror(_propMap, propID).RegisterWithInitValue(action) : null;

    public IUnRegister? SubscribeSkinLockEvent(int skinID, Action<bool> action) =>
        Setuped ? Mirror(_skinMap, skinID).RegisterWithInitValue(action) : null;

    // Login skins go on sale once the login cycle can no longer give them away.
    private bool IsCanPurchase(SkinShopData skin) => skin.availableChannel switch
    {
        SkinChannel.Regular => true,
        SkinChannel.Daily => !LoginCycleRuns,
        _ => false,
    };

    /// <summary>
    /// Skins present on the device, without the login skins and the owned ones. Ownership is tested
    /// only as the offer rule walks the sequence, which it does not do when no offer is due.
    /// </summary>
    private IEnumerable<int> TrialCandidates()
    {
        var onDevice = SkinManager.GetIdListByMapping(AppConfig.LocalVersion.Assets.Values.Where(asset => asset.localExist));
        var loginSkins = Catalogue.cfg.Where(skin => skin.availableChannel == SkinChannel.Daily).Select(skin => skin.id);
        return onDevice.Except(loginSkins).Where(id => !GetSkinStatus(id));
    }

    private void EndTrial()
    {
        Data.currentTrialSkin = NoTrial;
        Data.remainingTrialCount = 0;
        Data.usingTrialSkin = false;
    }

    /// <summary>
    /// A mirror must stay the same object for its id, since replacing it would cut off its
    /// subscribers. A new one starts at 0 or false.
    /// </summary>
    private static BindableProperty<T> Mirror<T>(Dictionary<int, BindableProperty<T>> mirrors, int id) where T : struct =>
        mirrors.TryGetValue(id, out var mirror) ? mirror : mirrors[id] = new BindableProperty<T>();
}
