namespace Brovani.Rules;

/// <summary>Makes and reads the list of five dice that the table, the rules and the bot share.</summary>
public static class DiceSet
{
    /// <summary>Five free dice that have not been rolled yet.</summary>
    public static List<DiceData> GenerateNewDiceDataList(bool hidden = false) =>
        [.. Enumerable.Range(0, DiceHand.DiceCount).Select(index => NewDie(index, face: 0, hidden))];

    public static DiceData NewDie(int index, int face, bool hidden) => new()
    {
        DiceIndex = index,
        DiceValue = new(face),
        NoDisplay = new(hidden),
    };

    public static List<int> Faces(this List<DiceData> dice) => dice.ConvertAll(die => die.DiceValue.Value);

    public static bool AllHeld(this List<DiceData> dice) => dice.TrueForAll(die => die.IsLocked.Value);

    public static void ReleaseAll(this List<DiceData> dice) => dice.ForEach(die => die.IsLocked.Value = false);

    /// <summary>The face shown by the most dice; among equals the one met first. The list must not be empty.</summary>
    public static int CommonestFace(this List<DiceData> dice)
    {
        var hand = new DiceHand(dice);
        var largest = hand.LargestGroup;
        return dice.Select(die => die.DiceValue.Value).FirstOrDefault(face => hand.Count(face) == largest);
    }

    public static List<DiceData> Showing(this List<DiceData> dice, int face) => dice.FindAll(die => die.DiceValue.Value == face);
}
