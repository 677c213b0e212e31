namespace Brovani.Home;

/// <summary>The surroundings that a skin reflects.</summary>
public enum CubemapType { None, Dark, Light }

/// <summary>The settings that travel inside a skin's bundle.</summary>
public sealed class SkinBundleConfiguration
{
    public CubemapType cubemapType;
    public int meshID;

    /// <summary>The name of the die's shape.</summary>
    public string mesh = "";
}
