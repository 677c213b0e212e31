/*
 * Wraps asset names and bundle names in ResSearchKeys and hands them to an IResLoader. The forms
 * without a bundle pass null as owner, which the bundle table takes as any bundle. The generic
 * forms add the asset type to the search, with component types looked up as templates.
 */
namespace Brovani.Framework;

/// <summary>Loading by name, without handling search keys.</summary>
public static class IResLoaderExtensions
{
    public static void Add2Load(this IResLoader self, string assetName, Action<bool, IRes>? listener = null, bool lastOrder = true) =>
        self.Add2Load(null, assetName, listener, lastOrder);

    public static void Add2Load(
        this IResLoader self, string? ownerBundle, string assetName, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        // The keys are disposed as soon as the loader's Add2Load returns, so a loader must take
        // what it needs from them during that call.
        using var keys = ResSearchKeys.Allocate(assetName, ownerBundle);
        self.Add2Load(keys, listener, lastOrder);
    }

    public static void Add2Load<T>(this IResLoader self, string assetName, Action<bool, IRes>? listener = null, bool lastOrder = true) =>
        self.Add2Load<T>(null, assetName, listener, lastOrder);

    public static void Add2Load<T>(
        this IResLoader self, string? ownerBundle, string assetName, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        using var keys = ResSearchKeys.Allocate(assetName, ownerBundle, AssetTypeOf<T>());
        self.Add2Load(keys, listener, lastOrder);
    }

    public static T? LoadSync<T>(this IResLoader self, string assetName) where T : class => self.LoadSync<T>(null, assetName);

    /// <summary>The asset; for a component type, that component of a new instance of the template.</summary>
    public static T? LoadSync<T>(this IResLoader self, string? ownerBundle, string assetName) where T : class
    {
        var asset = self.LoadAssetSync(ResSearchKeys.Allocate(assetName, ownerBundle, AssetTypeOf<T>()));
        // A template is instantiated on every call, so loading a component twice gives two
        // instances. A missing asset gives null.
        return asset as T ?? (asset as Template)?.Instantiate().GetComponent<T>();
    }

    public static Sprite? LoadSprite(this IResLoader self, string spriteName) => self.LoadSync<Sprite>(spriteName);

    public static Sprite? LoadSprite(this IResLoader self, string bundleName, string spriteName) =>
        self.LoadSync<Sprite>(bundleName, spriteName);

    /// <summary>
    /// Components are not assets in the bundle table; the template that carries them is, and it has
    /// a type code to match.
    /// </summary>
    private static Type AssetTypeOf<T>() => typeof(T).IsAssignableTo(typeof(Component)) ? typeof(Template) : typeof(T);
}
