namespace Brovani.Progression;

/// <summary>The places at which the guide's chat bubble can stand.</summary>
public enum GuidePositionType
{
    None, Base, Novice, Race, Tournament, Personal, Jigsaw,

    /// <summary>Where the championship's guide stands, for a notice that comes in over the words under the board.</summary>
    TournamentNotice,
}

/// <summary>The tutorial has reached a new step.</summary>
public readonly record struct OnNoviceGuideStep(int Step);

/// <summary>The dice to hold now, how many are held after that, and whether to let the roll end first.</summary>
public readonly record struct OnGuideClickDice(int[] LockList, int TotalLock, bool TryRollEnd);

/// <summary>Asks for a text in the guide's chat bubble, by <paramref name="About"/> where it speaks of something on the screen.</summary>
public readonly record struct ShowGuideBubble(
    string? Content, GuidePositionType GuidePositionType = default, Action? OnCloseCallBack = null, Node? About = null);
