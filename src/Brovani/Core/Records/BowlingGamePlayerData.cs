using System.Text.Json.Serialization;

namespace Brovani.Core;

/// <summary>The player of a bowling game.</summary>
public sealed class BowlingGamePlayerData
{
    public float luckiness;
    public float aggressiveness;
    public int brovaniCount;
    public int bonusRollCount;

    [JsonIgnore]
    public Dictionary<CombinationStruct, BindableProperty<int>> ScoreCardMap = [];

    /// <summary>The cards of each lane.</summary>
    [JsonIgnore]
    public List<List<CombinationStruct>> Cards = [];

    [JsonIgnore]
    public List<int> CupCountList = [];

    /// <summary>For each lane, whether its completion animation has played.</summary>
    [JsonIgnore]
    public List<bool> WayAnimationStateList = [];
}
