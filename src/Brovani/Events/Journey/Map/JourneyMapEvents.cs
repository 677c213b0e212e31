namespace Brovani.Events;

/// <summary>A level was selected on the map; a second tap on the selected one asks to play it.</summary>
public readonly record struct OnClickJourneyLevel(int LevelIndex, bool IsAnimation, bool PlayCurrentImmediately);

/// <summary>Starts the way from a cleared level to the next; the callback runs on arrival.</summary>
public readonly record struct JourneyPathItemEvent(int Index, Action? Callback);

/// <summary>Moves the look of the current level from one node to another.</summary>
public readonly record struct JourneyLevelItemEvent(int PreviousIndex, int NextIndex, Action? Callback);
