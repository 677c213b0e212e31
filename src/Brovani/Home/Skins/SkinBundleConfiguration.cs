namespace Brovani.Home;

/// <summary>The surroundings that a skin reflects.</summary>
public enum CubemapType { None, Dark, Light }

/// <summary>The settings that travel inside a skin's bundle.</summary>
public sealed class SkinBundleConfiguration
{
    public CubemapType cubemapType;
    public int meshID;

    /// <summary>The die's shape: "sharp", "round" or "pebble"; anything else is the default skin's.</summary>
    public string mesh = "";
}
