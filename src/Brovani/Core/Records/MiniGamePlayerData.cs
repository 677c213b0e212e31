using System.Text.Json.Serialization;

namespace Brovani.Core;

/// <summary>One stage of a journey level, and its player.</summary>
public sealed class MiniGamePlayerData
{
    public int levelIndex;
    public float luckiness;
    public float bonusExtraLuckiness;
    public float aggressiveness;
    [Count] public int brovaniCount;
    [Count] public int bonusRollCount;

    [JsonIgnore]
    public Dictionary<CombinationStruct, BindableProperty<int>> ScoreCardMap = [];
    /// <summary>The stage's cards and the bonus.</summary>
    [AtMost(JourneyConfiguration.MostCards + 1)] public List<CombinationStruct> cards = [];
    public int targetScore;

    /// <summary>The left column's total that earns the stage's bonus.</summary>
    public int bonusTarget;
    public int bonusScore;
    /// <summary>A position and its multiple for each card.</summary>
    [AtMost(2 * JourneyConfiguration.MostCards)] public List<int> multipleList = [];

    /// <summary>The box tied to the stage's locked multiplier.</summary>
    public CombinationStruct multipleLock;

    /// <summary>This is its level's last stage.</summary>
    public bool isLast;
}
