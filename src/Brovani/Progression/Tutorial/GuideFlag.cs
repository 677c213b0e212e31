namespace Brovani.Progression;

/// <summary>The values of the stored flags of guides that are shown only once.</summary>
public static class GuideFlag
{
    public const int NotYet = 0;
    public const int Due = 1;
    public const int Shown = 2;

    /// <summary>Makes a guide due, unless it has been due before.</summary>
    public static bool Raise(ref int flag)
    {
        if (flag != NotYet) return false;
        flag = Due;
        return true;
    }
}
