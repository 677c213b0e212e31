using System.Text.Json.Serialization;

namespace Brovani.Rules;

/// <summary>The names and help texts of the boxes.</summary>
public sealed class CombinationTypeTextConfig : IConfiguration
{
    public CombinationText[] cfg = [];

    [JsonIgnore]
    public readonly Dictionary<CombinationType, CombinationText> dic = [];

    public void Check(Limits must)
    {
        foreach (var type in Enum.GetValues<CombinationType>())
            must.Hold(cfg.Any(text => text.type == type), nameof(cfg), $"has no entry for {type}");
    }

    public void OnLoad()
    {
        foreach (var text in cfg)
            dic.TryAdd(text.type, text);
    }
}

/// <summary>The texts of one box.</summary>
public sealed class CombinationText
{
    public CombinationType type;

    /// <summary>The name with a line break, for narrow labels.</summary>
    public string nameWithWrap = "";
    public string name = "";
    public string rule = "";
    public string scoreText = "";
}
