namespace Brovani.Progression;

/// <summary>The fixed points of the tutorial, which its lines and scripted rolls have to fit.</summary>
public static class TutorialScript
{
    public const int NotStarted = -1;
    public const int Rounds = 6;

    /// <summary>The step at which the bubble moves aside to uncover the box to tap.</summary>
    public const int BubbleMovesStep = 60;

    /// <summary>The step from which the player is on their own.</summary>
    public const int LastStep = 62;

    /// <summary>The steps that have no line and take the bubble away.</summary>
    public static ReadOnlySpan<int> SilentSteps => [14, 31, 41, 55, 61];

    /// <summary>The dice that a step asks the player to hold, if it asks for any.</summary>
    public static OnGuideClickDice? HoldAt(int step) => step switch
    {
        1 => new([2, 4], TotalLock: 2, TryRollEnd: true),
        3 => new([1], TotalLock: 3, TryRollEnd: true),
        10 => new([1, 2], TotalLock: 2, TryRollEnd: true),
        20 => new([1, 4], TotalLock: 2, TryRollEnd: false),
        23 => new([0, 2], TotalLock: 4, TryRollEnd: false),
        34 => new([0, 1, 2], TotalLock: 3, TryRollEnd: false),
        36 => new([3], TotalLock: 4, TryRollEnd: true),
        45 => new([1, 4], TotalLock: 2, TryRollEnd: false),
        48 => new([0], TotalLock: 3, TryRollEnd: false),
        57 => new([0, 2, 3, 4], TotalLock: 4, TryRollEnd: false),
        _ => null,
    };
}
