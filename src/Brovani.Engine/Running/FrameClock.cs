namespace Brovani.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    private const double AmbientPeriod = 1.0 / Ambient.Rate, SmoothPeriod = 1.0 / Ambient.SmoothRate, AmbientSlack = .004;

    private double _fixedDebt, _sinceAmbient = AmbientPeriod;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double Real { get; private set; }
    public long Frame { get; private set; }
    public bool AmbientDue { get; private set; }

    /// <summary>The last frame in which idle motion asked for the next one at the full rate.</summary>
    public long SmoothFrame { get; set; } = -1;

    /// <summary>How long after the last step idle motion is next due.</summary>
    public double UntilAmbient => Math.Min(Math.Max(AmbientPeriod - _sinceAmbient, 0), SmoothFrame == Frame ? SmoothPeriod : double.MaxValue);

    public void Advance(float seconds, float maxDelta)
    {
        Frame++;
        Real += seconds;
        RealDelta = Math.Min(seconds, maxDelta);
        Delta = RealDelta * Scale;
        Now += Delta;
        _fixedDebt += Delta;

        // The slack lets a frame that comes a hair early, as a timer's may, count as due.
        _sinceAmbient += seconds;
        AmbientDue = _sinceAmbient + AmbientSlack >= AmbientPeriod;
        if (AmbientDue) _sinceAmbient = 0;
    }

    public bool TakeFixedStep()
    {
        if (_fixedDebt + Time.Tolerance < Time.FixedDelta) return false;
        _fixedDebt -= Time.FixedDelta;
        return true;
    }
}
