namespace Brovani.Rules;

/// <summary>The bot's row of the table: shows the final dice of each <see cref="BotPlayer"/> turn and books them after a pause.</summary>
public sealed partial class OpponentDiceHolder : UIElement
{
    private static readonly Wait CelebrationPause = Wait.Seconds(0.5f);
    private static readonly Wait BookingPause = Wait.Seconds(1.5f);

    private BotPlayer _bot = null!;
    private BotMove _move;
    private Tween? _fillImageTween;

    /// <summary>Lets go of the line of text; the holder cannot play afterwards.</summary>
    public void Clear() => OpponentText = null!;

    protected override void OnCreate()
    {
        _bot = new();
        OpponentText.Text = "";
    }

    protected override void OnEnable() => TypeEventSystem.Global.Register<TogglePlayerEvent>(OnTurn).UnRegisterWhenDisabled(this);

    protected override void OnDisable()
    {
        StopAllRoutines();
        _fillImageTween?.Kill();
        _fillImageTween = null;
        Indicator.FillAmount = 0;
        OpponentText.Text = "";
    }

    private void OnTurn(TogglePlayerEvent turn)
    {
        if (turn.PlayerIndex <= 0) return;

        FillImage(negative: false);
        AudioManager.Instance.PlaySound(ResRef.Instance.diceSound);
        _move = _bot.PlayTurn(turn.PlayerIndex);

        // A view rolls to its die's face when the die stops being hidden; the next turn's rolls must be hidden again.
        foreach (var die in GetModel<IGameModel>().DiceData[turn.PlayerIndex])
        {
            die.NoDisplay.Value = false;
            die.NoDisplay.Value = true;
        }
        StartRoutine(ContinueHand());
    }

    private IEnumerator ContinueHand()
    {
        if (GetSystem<IRollDiceSystem>().IsCurrentBrovani(_move.PlayerIndex))
        {
            yield return CelebrationPause;
            TypeEventSystem.Global.Send(new BotNeedBrovaniAnimation(Book));
            yield break;
        }
        yield return BookingPause;
        Book();
    }

    private void Book()
    {
        if (!IsActiveAndEnabled) return;

        TypeEventSystem.Global.Send(new BotPlayScoreEvent(_move.PlayerIndex, _move.Type, _move.Score));
        FillImage(negative: true);
        _bot.Book(_move);
    }

    private void FillImage(bool negative)
    {
        if (negative) OpponentText.Text = "";
        _fillImageTween?.Kill();
        _fillImageTween = negative ? Indicator.TweenFill(0, FillDuration) : Indicator.TweenFill(1, FillDuration).Then(ShowMove);
    }

    private void ShowMove()
    {
        var name = GetModel<IGameModel>().Players[_move.PlayerIndex].PlayerInfo?.name;
        OpponentText.Text = string.Format(MoveFormat, name, _move.Score, _move.Type.Name());
    }
}
