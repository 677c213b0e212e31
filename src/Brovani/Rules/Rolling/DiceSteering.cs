using static Brovani.Core.CombinationType;

namespace Brovani.Rules;

/// <summary>What a roll aims at (Bonus for nothing), and whether the roller has used up its five-of-a-kinds.</summary>
public readonly record struct RollAim(CombinationType Target, float Luckiness, float Aggressiveness, bool LimitReached);

/// <summary>Decides one die of a roll: by the roller's luck a face that helps towards the target, otherwise a plain random one.</summary>
public sealed class DiceSteering(ILuckUtility luck, IDiceGeneratorUtility generator)
{
    /// <summary>The next face of a free die. The free dice before it must already show their new faces.</summary>
    public int NextFace(List<DiceData> dice, DiceData die, RollAim aim) =>
        luck.CheckLuck(aim.Luckiness) && DieRoll(dice, die, aim) is { } helpful
            ? generator.CheckForMultipleBrovani(dice, helpful, die, aim.LimitReached)
            : generator.Random(dice, aim.LimitReached, die);

    private int? DieRoll(List<DiceData> dice, DiceData die, RollAim aim) => aim.Target switch
    {
        >= Aces and <= Sixes => aim.Target.Face(),
        ThreeOfAKind or FourOfAKind or Chance or Even => 6,
        Odd => 5,
        FullHouse => generator.FullHouseDieRoll(KnownFaces(dice, die), aim.Luckiness, aim.Aggressiveness, luck),
        SmallStraight or LargeStraight => generator.Straight(KnownFaces(dice, die)),
        CombinationType.Brovani => Held(dice) is { Count: > 0 } held ? held.CommonestFace() : Aggression.Face(aim.Aggressiveness),
        _ => null,
    };

    private static List<DiceData> Held(List<DiceData> dice) => dice.FindAll(die => die.IsLocked.Value);

    // The dice already rolled, followed by the held ones.
    private static List<int> KnownFaces(List<DiceData> dice, DiceData die) =>
        [.. dice.FindAll(other => !other.IsLocked.Value && other.DiceIndex < die.DiceIndex).Faces(), .. Held(dice).Faces()];
}
