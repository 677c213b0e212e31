/*
 * Turns a roll request into new faces on the dice. The user's roll takes the tutorial's faces if
 * there are some; otherwise it looks up luck and aggressiveness, chooses a target among the open
 * boxes and lets the steering decide die by die. The current player and the special mode select
 * the dice, score card and five-of-a-kind limit throughout. The rolls used are read here but not
 * raised, so the caller has to count them.
 */
namespace Brovani.Rules;

public sealed partial class RollDiceSystem
{
    private const string LogTag = "roll";

    private ICombinationUtility _combinations = null!;
    private DiceSteering _steering = null!;
    private IReadOnlyList<CombinationType> _combinationWeights = Constant.BasicCombinationWeights;
    private int _playerBrovaniLimitCount;
    private int _botBrovaniLimitCount;

    private bool IsUsersTurn => CurrentPlayerIndex == 0;

    /// <summary>
    /// Needs the configuration to be loaded already. The bot's limit stays 0 until
    /// SetBrovaniLimitCount is called.
    /// </summary>
    private void SetUpRolling()
    {
        _combinations = GetUtility<ICombinationUtility>();
        _steering = new(GetUtility<ILuckUtility>(), this.GetUtility<IDiceGeneratorUtility>());
        // Only the classic table sets the limits, and a journey or bowling game may be played before it has opened.
        _playerBrovaniLimitCount = _config.game.offlineBrovaniLimitCount;
    }

    public void SetWeights(IReadOnlyList<CombinationType> weights) => _combinationWeights = weights;

    public void SetBrovaniLimitCount(int playerLimit, int botLimit) =>
        (_playerBrovaniLimitCount, _botBrovaniLimitCount) = (playerLimit, botLimit);

    /// <summary>
    /// Compares booked five-of-a-kinds, not the ones on the table: with a limit of 1, a count of 0
    /// gives false and a count of 1 gives true.
    /// </summary>
    public bool CheckBrovaniLimit()
    {
        var booked = SpecialMode switch
        {
            SpecialGameMode.MiniGame => _mini.Player.brovaniCount,
            SpecialGameMode.BowlingGame => _bowling.Player.brovaniCount,
            _ => _game.Players[CurrentPlayerIndex].brovaniCount,
        };
        return booked >= (IsUsersTurn ? _playerBrovaniLimitCount : _botBrovaniLimitCount);
    }

    public void Roll(bool isBonus)
    {
        // Null and an empty array both fall through to a drawn roll. Scripted faces skip the
        // target, the luck and the limit, but held dice keep their faces.
        if (ScriptedFaces() is { Length: > 0 } faces)
        {
            Roll(faces, checkLock: true);
            return;
        }

        var (luckiness, aggressiveness, refusal) = SpecialMode switch
        {
            SpecialGameMode.MiniGame => (_mini.Player.luckiness, _mini.Player.aggressiveness, "mini error roll!"),
            SpecialGameMode.BowlingGame => (_bowling.Player.luckiness, _bowling.Player.aggressiveness, "bowling error roll!"),
            _ => (_game.Players[CurrentPlayerIndex].Luckiness, GameModel.UserAggressiveness, "error roll!"),
        };
        // With no open box there is nothing to aim at, so the roll is logged and dropped before
        // any die changes.
        if (OpenBoxes(CurrentPlayerIndex).Count == 0)
        {
            this.E(refusal, LogTag);
            return;
        }
        if (SpecialMode == SpecialGameMode.Normal) _game.Players[0].Aggressiveness = aggressiveness;
        Roll(luckiness, aggressiveness);
    }

    /// <summary>
    /// When it returns false, no die has changed and no event has been sent.
    /// </summary>
    public bool Roll(float luckiness, float aggressiveness)
    {
        var dice = GetDiceDataList(CurrentPlayerIndex);
        if (dice.AllHeld() || dice.Exists(die => die.IsRolling.Value)) return false;

        var open = OpenBoxes(CurrentPlayerIndex);
        var anyHeld = dice.Exists(die => die.IsLocked.Value);
        // With a die held, the target follows from the dice; with none held, all faces are about
        // to be replaced, so only the weights and the open boxes count.
        var target = anyHeld
            ? _combinations.CalculateNextCombinationToPlay(dice, open, aggressiveness, wiseness: 1, brovaniFreakness: 0)
            : _combinations.GetFirstCombinationToPlay(_combinationWeights, open, aggressiveness);
        if (IsUsersTurn)
        {
            var name = target.ToString();
            TypeEventSystem.Global.Send(new DebugCombinationLog($"{(anyHeld ? "Next" : "First")} Combination To Play: {name}", name));
        }
        DiceRoll(target, luckiness, aggressiveness);
        return true;
    }

    public void Roll(IReadOnlyList<int> faces, bool checkLock)
    {
        // Faces are matched to dice by position, so a held die still uses up its entry. A list
        // that is too short leaves the remaining dice as they are.
        foreach (var (die, face) in GetDiceDataList(CurrentPlayerIndex).Zip(faces))
        {
            if (!checkLock || !die.IsLocked.Value) die.DiceValue.Value = face;
        }
    }

    public void DiceRoll(CombinationType target, float luckiness, float aggressiveness)
    {
        var dice = GetDiceDataList(CurrentPlayerIndex);
        // The limit is read once, before the first die changes, and holds for the whole roll.
        RollFreeDice(dice, new(target, luckiness, aggressiveness, CheckBrovaniLimit()));
        if (!IsUsersTurn) return;

        // The user's count is raised after the roll, so 3 here means that three rolls are used up
        // and this is a bonus roll; the third roll itself still sees 2.
        if (SectionRollCount.Value >= MaxRolls) AudioManager.Instance.PlaySound(ResRef.Instance.bonusSound);
        TypeEventSystem.Global.Send(new DebugDiceLog(dice));
    }

    /// <summary>Rolls the current player's free dice with no target and no luck.</summary>
    public void BonusRoll() => DiceRoll(CombinationType.Bonus, luckiness: 0, aggressiveness: 0);

    public CombinationType VideoBotRoll() => CombinationType.Bonus;

    public void ZorviLimitRoll(bool lucky)
    {
        var dice = GetDiceDataList(0);
        // Luck 1 passes every luck test and luck 0 passes none. The limit applies either way, so
        // even a lucky roll has its last free die changed once the limit is reached.
        RollFreeDice(dice, new(CombinationType.Brovani, Luckiness: lucky ? 1 : 0, GameModel.UserAggressiveness, CheckBrovaniLimit()));
        TypeEventSystem.Global.Send(new DebugDiceLog(dice));
    }

    public bool IsCurrentBrovani(int playerIndex) => CurrentHand(playerIndex).IsFiveOfAKind;
    public bool IsCurrentFullHouse(int playerIndex) => CurrentHand(playerIndex).IsFullHouse;
    public bool IsCurrentSmallStraight(int playerIndex) => CurrentHand(playerIndex).HasSmallStraight;
    public bool IsCurrentLargeStraight(int playerIndex) => CurrentHand(playerIndex).HasLargeStraight;

    public bool CanPlayAnimationAfterRoll(int playerIndex)
    {
        if (playerIndex != 0) return false;

        var hand = CurrentHand(0);
        var open = OpenBoxes(0);
        // Five of a kind needs no open box. A large straight contains a small one, so 1 to 5 with
        // the large box filled still returns true while the small box is open.
        return hand.IsFiveOfAKind
            || (hand.IsFullHouse && open.Contains(CombinationType.FullHouse))
            || (hand.HasLargeStraight && open.Contains(CombinationType.LargeStraight))
            || (hand.HasSmallStraight && open.Contains(CombinationType.SmallStraight));
    }

    // A player whose turn it is not shows no faces.
    private DiceHand CurrentHand(int playerIndex) => playerIndex == CurrentPlayerIndex ? new(GetDiceDataList(playerIndex)) : default;

    private void RollFreeDice(List<DiceData> dice, RollAim aim)
    {
        // Each face must be written before the next die is decided: the steering reads the new
        // faces of the dice before it, and the limit check compares the last free die with all the
        // others. The event goes out for held dice too.
        foreach (var die in dice)
        {
            if (IsUsersTurn) TypeEventSystem.Global.Send(new ADiceWantChange(die.DiceIndex));
            if (!die.IsLocked.Value) die.DiceValue.Value = _steering.NextFace(dice, die, aim);
        }
    }

    // The tutorial's faces for this roll, if it has any.
    private int[]? ScriptedFaces()
    {
        var script = _config.guide.diceResultDatas;
        // Past the novice stage, or in a round beyond the script, the faces are drawn.
        if (!_user.UserData.novice || SectionIndex >= script.Length) return null;

        // Two or more rolls used give the third result, so a bonus roll in a scripted round
        // repeats it.
        return SectionRollCount.Value switch
        {
            0 => script[SectionIndex].firstRollResult,
            1 => script[SectionIndex].secondRollResult,
            _ => script[SectionIndex].thirdRollResult,
        };
    }
}
