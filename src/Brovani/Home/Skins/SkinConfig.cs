using System.Text.Json;

namespace Brovani.Home;

/// <summary>A loaded skin. Two are equal when their ids are.</summary>
public sealed record SkinConfig(int id, DieMaterial skinMaterial, SkinBundleConfiguration skinBundleConfig)
{
    public const int DefaultID = 0;

    /// <summary>The skin in a bundle; null when there is no bundle, or it holds no usable skin.</summary>
    public static SkinConfig? Read(int id, AssetBundle? bundle)
    {
        if (bundle?.ReadText(ShippedContent.SkinFile) is not { } json) return null;
        try
        {
            var look = JsonSerializer.Deserialize<SkinLook>(json, ConfigurationJson.Options);
            return look is null ? null : new SkinConfig(id, look.ToMaterial(bundle), look.config);
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or FormatException)
        {
            bundle.W($"skin {id} cannot be read: {failure.Message}", SkinManager.LogTag);
            return null;
        }
    }

    public bool Equals(SkinConfig? other) => other?.id == id;

    public override int GetHashCode() => id;
}
