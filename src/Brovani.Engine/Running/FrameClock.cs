namespace Brovani.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    private double _fixedDebt;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double Real { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds, float maxDelta)
    {
        Frame++;
        Real += seconds;
        RealDelta = Math.Min(seconds, maxDelta);
        Delta = RealDelta * Scale;
        Now += Delta;
        _fixedDebt += Delta;
    }

    public bool TakeFixedStep()
    {
        if (_fixedDebt + Time.Tolerance < Time.FixedDelta) return false;
        _fixedDebt -= Time.FixedDelta;
        return true;
    }
}
