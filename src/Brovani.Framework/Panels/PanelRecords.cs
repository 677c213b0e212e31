/*
 * Carries the data of a panel request, and of an open panel, in objects borrowed from
 * SafeObjectPool. A caller gets filled keys from ToFind or ToOpen, passes them on, and gives them
 * back with Recycle2Cache or a using block. Recycling clears the references, so a value that is
 * needed longer must be read before then.
 */
namespace Brovani.Framework;

/// <summary>A pooled request to find or open a panel; disposing it recycles it.</summary>
public sealed class PanelSearchKeys : IPoolable, IDisposable
{
    public Type? PanelType { get; set; }
    public string? AssetBundleName { get; set; }

    /// <summary>The template's address, which also names the panel's node.</summary>
    public string? GameObjName { get; set; }

    public UILevel Level { get; set; }
    public IUIData? UIData { get; set; }
    public IPanel? Panel { get; set; }
    public PanelOpenType OpenType { get; set; }
    public bool IsRecycled { get; set; }

    /// <summary><see cref="Level"/> and <see cref="OpenType"/> still hold what their last user set.</summary>
    public static PanelSearchKeys Allocate() => SafeObjectPool<PanelSearchKeys>.Instance.Allocate();

    public void Recycle2Cache() => SafeObjectPool<PanelSearchKeys>.Instance.Recycle(this);

    public override string ToString() =>
        $"PanelSearchKeys PanelType:{PanelType} AssetBundleName:{AssetBundleName} GameObjName:{GameObjName} Level:{Level} UIData:{UIData}";

    /// <summary>
    /// Sets three properties only. The bundle name and the data are null because OnRecycled cleared
    /// them, while the level and open type may be left over from an earlier request.
    /// </summary>
    internal static PanelSearchKeys ToFind(Type? type = null, string? name = null, IPanel? panel = null)
    {
        var keys = Allocate();
        (keys.PanelType, keys.GameObjName, keys.Panel) = (type, name, panel);
        return keys;
    }

    internal static PanelSearchKeys ToOpen(Type? type, PanelOpenType openType, UILevel level, IUIData? data, string? bundle, string? path)
    {
        // The + binds tighter than ??, so a given path is used whole and the prefix goes only
        // before a class name: UIQuitPanel without a path gives the prefix and then "UIQuitPanel".
        // With neither type nor path, the prefix alone remains.
        var keys = ToFind(type, path ?? PanelTemplate.Prefix + type?.Name);
        (keys.OpenType, keys.Level, keys.UIData, keys.AssetBundleName) = (openType, level, data, bundle);
        return keys;
    }

    void IPoolable.OnRecycled() => (PanelType, AssetBundleName, GameObjName, UIData, Panel) = (null, null, null, null, null);

    void IDisposable.Dispose() => Recycle2Cache();
}

/// <summary>How an open panel was asked for; pooled.</summary>
public sealed class PanelInfo : IPoolable
{
    public string? GameObjName { get; set; }
    public UILevel Level { get; set; }
    public IUIData? UIData { get; set; }
    public Type? PanelType { get; set; }
    public string? AssetBundleName { get; set; }
    public bool IsRecycled { get; set; }

    public static PanelInfo Allocate(string? gameObjName, UILevel level, IUIData? uiData, Type? panelType, string? assetBundleName)
    {
        var info = SafeObjectPool<PanelInfo>.Instance.Allocate();
        (info.GameObjName, info.Level, info.UIData) = (gameObjName, level, uiData);
        (info.PanelType, info.AssetBundleName) = (panelType, assetBundleName);
        return info;
    }

    public void Recycle2Cache() => SafeObjectPool<PanelInfo>.Instance.Recycle(this);

    /// <summary>
    /// The level is not reset here; Allocate overwrites it, with the rest, at the next use.
    /// </summary>
    void IPoolable.OnRecycled() => (GameObjName, UIData, PanelType, AssetBundleName) = (null, null, null, null);
}
