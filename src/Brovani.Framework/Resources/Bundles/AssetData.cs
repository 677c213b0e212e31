namespace Brovani.Framework;

/// <summary>One line of the bundle table: a bundle, or an asset or scene in one.</summary>
public sealed record AssetData(string AssetName, ResLoadType AssetType, int AbIndex, string? OwnerBundleName, short AssetObjectTypeCode = 0)
{
    public string UUID => OwnerBundleName + AssetName;
}

/// <summary>A bundle and the bundles it depends on.</summary>
public sealed record ABUnit(string abName, string[] abDepends);

public enum ResLoadType : short { AssetBundle, ABAsset, ABScene, Internal, NetImageRes, LocalImageRes }
