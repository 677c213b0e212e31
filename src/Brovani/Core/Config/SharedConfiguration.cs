namespace Brovani.Core;

/// <summary>One set of rewards. Authored as a plain list.</summary>
public sealed class RewardsConfiguration
{
    public RewardData[] rewards = [];
}

/// <summary>One display text, which may have placeholders. Authored as a plain text.</summary>
public sealed class TextConfiguration
{
    public string text = "";
}
