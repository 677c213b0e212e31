namespace Brovani.Core;

/// <summary>The whole numbers from x to y, both included. Authored as [x, y].</summary>
public readonly record struct IntRange(int x, int y)
{
    public bool Contains(int value) => x <= value && value <= y;
}

/// <summary>The numbers from x to y. Authored as [x, y].</summary>
public readonly record struct FloatRange(float x, float y);

/// <summary>A value that is fixed or drawn. Authored as one number, or as [min, max].</summary>
public readonly record struct CustomRange(float min, float max, float fix)
{
    public bool IsFixed => min == 0 && max == 0;

    public FloatRange Bounds => IsFixed ? new(fix, fix) : new(min, max);

    public float GetValue() => IsFixed ? fix : Rng.Range(min, max);
}
