namespace Brovani.Core;

/// <summary>One die on the table, shared by the rules, the bot and the views.</summary>
public sealed class DiceData
{
    public int DiceIndex;
    public BindableProperty<bool> NoDisplay = new();
    public BindableProperty<int> DiceValue = new();

    /// <summary>The die is held between rolls.</summary>
    public BindableProperty<bool> IsLocked = new();
    public BindableProperty<bool> IsRolling = new();

    /// <summary>The die is flying into the score card.</summary>
    public BindableProperty<bool> IsPlaying = new();
}
