namespace Brovani.Table;

/// <summary>The match clock: whole seconds of play, counted on from a start value so that a resumed game keeps its time.</summary>
public sealed class GameTimer
{
    private float _seconds;
    private DateTime? _beginTime;

    private static DateTime Now => GetUtility<ITimeUtility>().GetNow();

    /// <summary>How many games have started, so that what follows one game can tell that the next has begun.</summary>
    public int Starts { get; private set; }

    public void Start(float begin) => (_seconds, _beginTime, Starts) = (begin, Now, Starts + 1);

    /// <summary>Rounded up; 0 before the first start.</summary>
    public int Get() => _beginTime is { } begin ? (int)Math.Ceiling((Now - begin).TotalSeconds + _seconds) : 0;
}
