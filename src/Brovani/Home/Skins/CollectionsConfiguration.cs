using System.Text.Json.Serialization;

namespace Brovani.Home;

/// <summary>Where a skin is obtained.</summary>
public enum SkinChannel { Regular, Daily, Tournament, EpicRace, Jigsaw }

/// <summary>The album of dice skins.</summary>
public sealed class CollectionsConfiguration : IConfiguration
{
    public SkinShopData[] cfg = [];
    public ShopDesc[] desc = [];

    /// <summary>The games that a skin trial lasts.</summary>
    public int trialCount;

    [JsonIgnore]
    public readonly Dictionary<SkinChannel, ShopDesc> DescDict = [];

    [JsonIgnore]
    public readonly Dictionary<int, string> IdSkinDic = [];

    [JsonIgnore]
    public readonly Dictionary<int, string> IdPreviewDic = [];

    /// <summary>The skins by price, then by id.</summary>
    public SkinShopData[] Sorted => cfg;

    public void Check(Limits must)
    {
        must.Hold(cfg.Any(skin => skin.id == 0), nameof(cfg), "must list the default skin, id 0");
        must.BeAtLeast(trialCount, 1);
    }

    public void OnLoad()
    {
        cfg = [.. cfg.OrderBy(skin => skin.price).ThenBy(skin => skin.id)];
        foreach (var skin in cfg)
        {
            IdSkinDic.TryAdd(skin.id, skin.skinTextureName);
            IdPreviewDic.TryAdd(skin.id, skin.previewSpriteName);
        }
        foreach (var description in desc)
            DescDict[description.channel] = description;
    }
}

/// <summary>One skin of the album.</summary>
public sealed class SkinShopData
{
    public int id;
    public string skinName = "";
    public SkinChannel availableChannel;

    /// <summary>In coins.</summary>
    public int price;
    public string previewSpriteName = "";
    public string skinTextureName = "";
}

/// <summary>How the skins of one channel are described.</summary>
public sealed class ShopDesc
{
    public SkinChannel channel;

    /// <summary>The description takes the place of the price.</summary>
    public bool applyDesc;
    public string desc = "";
    public string shortDesc = "";
}
