/*
 * Translates tutorial step numbers into the action that ends each step and the box to be picked.
 * Both switches share one numbering, so inserting a step means shifting the later numbers in both.
 */
namespace Brovani.Table;

/// <summary>What ends a step of the tutorial.</summary>
public enum TutorialTask
{
    None, FirstRoll, Hold, Roll, AwaitRoll, AwaitCelebration, PickBox, Play, AwaitLanding, OpenHelp, CloseHelp, NoticeBonus, PlayOn,
}

/// <summary>The tutorial's steps, as the table sees them.</summary>
public static class TutorialTasks
{
    /// <summary>
    /// A round runs like steps 9 to 17: first roll, hold, roll, wait, roll, wait, pick, play, wait
    /// for landing. Unlisted numbers give None. BoxAt has no such answer: it returns FullHouse for
    /// step 60 and for every step it does not list, so call it only for a PickBox step.
    /// </summary>
    public static TutorialTask At(int step) => step switch
    {
        0 or 9 or 18 or 32 or 43 or 55 => TutorialTask.FirstRoll,
        1 or 3 or 10 or 20 or 23 or 34 or 37 or 45 or 48 or 57 => TutorialTask.Hold,
        2 or 4 or 11 or 13 or 21 or 24 or 35 or 38 or 46 or 49 or 58 => TutorialTask.Roll,
        5 or 12 or 14 or 19 or 22 or 25 or 33 or 36 or 39 or 44 or 47 or 50 or 56 or 59 => TutorialTask.AwaitRoll,
        6 or 15 or 27 or 40 or 51 or 60 => TutorialTask.PickBox,
        7 or 16 or 28 or 41 or 52 or 61 => TutorialTask.Play,
        8 or 17 or 29 or 42 or 53 => TutorialTask.AwaitLanding,
        26 => TutorialTask.AwaitCelebration,
        30 => TutorialTask.OpenHelp,
        31 => TutorialTask.CloseHelp,
        54 => TutorialTask.NoticeBonus,
        TutorialScript.LastStep => TutorialTask.PlayOn,
        _ => TutorialTask.None,
    };

    /// <summary>The box that a picking step asks for.</summary>
    public static CombinationType BoxAt(int step) => step switch
    {
        6 => CombinationType.Sixes,
        15 => CombinationType.Fives,
        27 => CombinationType.Brovani,
        40 => CombinationType.LargeStraight,
        51 => CombinationType.Fours,
        _ => CombinationType.FullHouse,
    };
}
