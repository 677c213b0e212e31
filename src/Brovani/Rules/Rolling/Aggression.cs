namespace Brovani.Rules;

/// <summary>Turns a roller's aggressiveness, from 0 to 1, into a choice: the more aggressive, the higher the face.</summary>
public static class Aggression
{
    public static int Face(float aggressiveness) => Position(aggressiveness, DiceHand.FaceCount) + 1;

    /// <summary>The position at that share of a list; halves go to the even position.</summary>
    public static int Position(float share, int count) => Math.Clamp((int)MathF.Round(share * (count - 1)), 0, count - 1);
}
