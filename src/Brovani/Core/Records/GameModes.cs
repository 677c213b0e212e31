namespace Brovani.Core;

/// <summary>Whether a game is played alone or against a bot.</summary>
public enum GameModeType { Solo, FakePlayer }

/// <summary>Which table a game is played on: the classic one, a journey stage or the bowling lanes.</summary>
public enum SpecialGameMode { Normal, MiniGame, BowlingGame }

/// <summary>The slot in which an unfinished game is saved.</summary>
public enum ArchiveType { None, SoloGame, BotGame, TournamentGame }

/// <summary>The feature that a game was started from.</summary>
public enum GameCategory { Offline, FakeOnline, Puzzle, Journey, Challenge, Bowling, Championship }
