namespace Brovani.Table;

/// <summary>What analytics learns of a finished game; <paramref name="Time"/> is in seconds.</summary>
public readonly record struct OnGameEnd(int PlayerScore, int OtherScore, string GameType, int BonusRollCount, int Time);
