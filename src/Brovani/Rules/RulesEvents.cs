namespace Brovani.Rules;

/// <summary>One of the user's dice, held or not, is about to get its face.</summary>
public readonly record struct ADiceWantChange(int Index);

/// <summary>The turn has passed to this player.</summary>
public readonly record struct TogglePlayerEvent(int PlayerIndex);

/// <summary>The game, or the journey stage, is over; the last two fields are set for a journey stage only.</summary>
public readonly record struct OnSettlement(SpecialGameMode Mode, bool TheLastStage = false, int MiniStageScore = 0);

/// <summary>The bot books a box.</summary>
public readonly record struct BotPlayScoreEvent(int PlayerIndex, CombinationType CombinationType, int Score);

/// <summary>The bot shows five of a kind; the table celebrates and then runs the callback, which books the dice.</summary>
public readonly record struct BotNeedBrovaniAnimation(Action Callback);

/// <summary>The user's dice after a roll, for the debug console.</summary>
public readonly record struct DebugDiceLog(List<DiceData> Data);

/// <summary>The target chosen for a roll of the user, for the debug console.</summary>
public readonly record struct DebugCombinationLog(string LOGContent, string Type);

/// <summary>The players of the game that was just set up, for the debug console.</summary>
public readonly record struct DebugArgumentsUpdate(List<GamePlayerData> Data);

/// <summary>A roll or a keep step of the bot, for the debug console.</summary>
public readonly record struct DebugBotRollInfo(string Title, string Content);
