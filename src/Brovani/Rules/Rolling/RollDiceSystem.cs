/*
 * Keeps track of whose turn and which round it is, and moves the game on after each booking.
 * TogglePlayer passes the turn along; after the last player, EndRound starts the next round and
 * announces the settlement once the user's card is full. The special mode decides which model
 * supplies the dice and cards, so it must be set before a game starts or a roll is made. The bot
 * also asks here whether it should play a catching-up hand.
 */
namespace Brovani.Rules;

/// <summary>The turns, rounds and end of a game; the rolling is in the other half of the class.</summary>
public sealed partial class RollDiceSystem : AbstractSystem, IRollDiceSystem
{
    /// <summary>The check kind of <see cref="CheckPlayMethod"/> that asks about the bot's hand.</summary>
    public const int BotHandCheck = 1;

    private BrovaniConfiguration _config = null!;
    private IGameModel _game = null!;
    private IMiniGameModel _mini = null!;
    private IBowlingGameModel _bowling = null!;
    private IUserModel _user = null!;
    private IScoreSystem _score = null!;

    public int CurrentPlayerIndex { get; set; }
    public int SectionIndex { get; set; }
    public SpecialGameMode SpecialMode { get; set; }
    public BindableProperty<int> SectionRollCount { get; set; } = new();
    public int MaxRolls => 3;
    public int RetainOpponentSkinID { get; set; } = -1;

    protected override void OnSetup()
    {
        _config = GameManager.Instance.config;
        _game = GetModel<IGameModel>();
        _mini = GetModel<IMiniGameModel>();
        _bowling = GetModel<IBowlingGameModel>();
        _user = GetModel<IUserModel>();
        _score = GetSystem<IScoreSystem>();
        // Must come after the configuration is assigned, because it reads the offline limit from
        // it.
        SetUpRolling();
        SimpleEvent.OnNewGame.Register(OnNewGame).AddToUnregisterList(GameManager.Instance);
        _game.BindArchiveEvent(this);
    }

    /// <summary>
    /// The special modes have one set of dice and ignore the index; the classic game has a set for
    /// each player.
    /// </summary>
    public List<DiceData> GetDiceDataList(int playerIndex) => SpecialMode switch
    {
        SpecialGameMode.MiniGame => _mini.DiceData,
        SpecialGameMode.BowlingGame => _bowling.DiceData,
        _ => _game.DiceData[playerIndex],
    };

    public void TogglePlayer()
    {
        SectionRollCount.Value = 0;
        CurrentPlayerIndex++;
        // Extra luck from bonus rolls lasts for one turn, so it is cleared for all players here.
        if (SpecialMode == SpecialGameMode.Normal) _game.Players.ForEach(player => player.BonusExtraLuckiness = 0);
        if (SpecialMode == SpecialGameMode.MiniGame) _mini.Player.bonusExtraLuckiness = 0;

        // With two players, index 1 continues the round and index 2 ends it; in a special mode
        // each booking ends the round.
        var playerCount = SpecialMode == SpecialGameMode.Normal ? _game.Players.Count : 1;
        if (CurrentPlayerIndex < playerCount)
        {
            TypeEventSystem.Global.Send(new TogglePlayerEvent(CurrentPlayerIndex));
            return;
        }
        // The round ends first, so listeners to the event below find index 0 and the new round.
        // After the last round the settlement is therefore sent before this event.
        EndRound();
        TypeEventSystem.Global.Send(new TogglePlayerEvent(0));
    }

    public bool CheckPlayMethod(int kind, out int scoreDiff)
    {
        scoreDiff = 0;
        if (SpecialMode != SpecialGameMode.Normal || kind != BotHandCheck || !UserIsOnAnEasyStreak()) return false;

        var entry = _config.arguments.FindCatchingUp(_user.UserData.analyzingData.gamesPlayed + 1);
        // The range counts rounds from 1 with both ends included: 3 to 5 admits section indexes 2
        // to 4.
        if (entry is null || SectionIndex < entry.roundRange.x - 1 || SectionIndex >= entry.roundRange.y) return false;

        var lead = _score.CalculationTotalScore(0) - _score.CalculationTotalScore(1);
        // The lead must exceed the threshold; an equal lead is not enough.
        if (lead <= entry.scoreDiff) return false;

        // This is set before the last check, so a false result can still carry a lead; callers
        // must go by the return value.
        scoreDiff = lead;
        return !GetSystem<IMiscSystem>().CanGuarantee();
    }

    // Several wins in a row, with few bonus rolls spent on them.
    private bool UserIsOnAnEasyStreak()
    {
        var rule = _config.arguments.catchingUpData;
        var user = _user.UserData;
        // TakeLast would quietly sum fewer games, so the history must be long enough first. With 3
        // wins required and a limit of 2, last counts of 1, 0 and 1 still qualify.
        return user.repeatedWin >= rule.repeatWinCount
            && user.closedTwoPropCount.Length >= rule.repeatWinCount
            && user.closedTwoPropCount.TakeLast(rule.repeatWinCount).Sum() <= rule.propCountLimit;
    }

    private void EndRound()
    {
        CurrentPlayerIndex = 0;
        // The round is raised before the archive event, so its handlers see the round about to
        // start.
        SectionIndex++;
        if (SpecialMode == SpecialGameMode.Normal) SimpleEvent.OnArchiveBackEnd.Trigger();

        // Every card has had as many turns as the user's, so that one decides.
        if (OpenBoxes(0).Count > 0) return;
        TypeEventSystem.Global.Send(SpecialMode == SpecialGameMode.MiniGame
            ? new OnSettlement(SpecialMode, _mini.Player.isLast, _score.CalculateTotalScoreMini())
            : new OnSettlement(SpecialMode));
    }

    private void OnNewGame()
    {
        CurrentPlayerIndex = 0;
        SectionRollCount.Value = 0;
        // Relies on the special mode of the new game being set before the event fires; otherwise
        // another model's dice locks are reset. The round index is not touched here.
        switch (SpecialMode)
        {
            case SpecialGameMode.Normal: _game.ResetDiceLockState(); break;
            case SpecialGameMode.MiniGame: _mini.ResetDiceLockState(); break;
            case SpecialGameMode.BowlingGame: _bowling.ResetDiceLockState(); break;
        }
    }

    private List<CombinationType> OpenBoxes(int playerIndex) => SpecialMode switch
    {
        SpecialGameMode.MiniGame => _mini.Player.ScoreCardMap.OpenBoxes(),
        SpecialGameMode.BowlingGame => _bowling.Player.ScoreCardMap.OpenBoxes(),
        _ => _game.Players[playerIndex].ScoreCardMap.OpenBoxes(),
    };
}
