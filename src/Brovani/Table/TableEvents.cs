namespace Brovani.Table;

/// <summary>Asks for a roll of the user's free dice; a bonus roll was bought with a prop or a video.</summary>
public readonly record struct RollEvent(bool IsBonus);

/// <summary>One die of this row has come to rest.</summary>
public readonly record struct SingleDiceRollAnimationFinish(List<DiceData> DiceDataList);

/// <summary>Every die of this player's roll has come to rest.</summary>
public readonly record struct AllDiceRollAnimationFinish(int PlayerIndex);

/// <summary>The user has picked a box, which is not booked yet.</summary>
public readonly record struct SelectCombinationEvent(CombinationType CombinationType, int PlayerIndex);

/// <summary>A box was booked, and the player's dice fly to this node.</summary>
public readonly record struct PlayScoreEvent(int PlayerIndex, Node Transform);

/// <summary>The player has just earned the upper bonus; its animation waits for the dice to land.</summary>
public readonly record struct PreparePlayerBonusAnimation(int PlayerIndex);

/// <summary>The bonus bar has passed a box: named by its type on the classic card, by its position on a journey card.</summary>
public readonly record struct OnGameBonusBarEvent(CombinationType CombinationType, int StructIndex);

/// <summary>Plays the fly-in of this player's upper bonus.</summary>
public readonly record struct OnGameBonusFlyIconEvent(int PlayerIndex);

/// <summary>
/// Opens the help bubble of a box, pointing at its icon: over the two rows above the icon's <paramref name="Row"/>, or below it,
/// in the world. Its tail points at <paramref name="Of"/>, the icon itself.
/// </summary>
public readonly record struct WakeBubbleDialog(Rect Row, Rect Icon, bool Below, CombinationType CombinationType, Node? Of = null);
