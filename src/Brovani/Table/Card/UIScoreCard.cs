namespace Brovani.Table;

/// <summary>What a cell of the score card shows: the user's box, the bot's box, or the row's name.</summary>
public enum HolderType { Player, Bot, Desc }

/// <summary>One cell of a score card. The user's shows what the dice would score, and is picked and booked.</summary>
public sealed partial class UIScoreCard : Component, IScoreCell
{
    private const int NoScore = -1;

    private IScoreBox? _box;
    private bool _isPicked, _isAnnouncingPick, _awaitsDice;

    public int playerIndex { get; init; }
    public HolderType holderType { get; set; }
    public CombinationType CombinationType { get; set; }

    /// <summary>The cell's key on a journey card.</summary>
    public CombinationStruct MiniCombinationStruct
    {
        get;
        set => (field, CombinationType) = (value, value.type);
    }

    public bool IsOpen => holderType == HolderType.Player && _box is { IsOpen: true };
    public int Potential { get; private set; }

    public void DealBehavior(UIGamePanel gamePanel, int multiple, CombinationType multipleLockCombination) =>
        Deal(new ClassicBox(gamePanel, playerIndex, CombinationType, multiple, multipleLockCombination));

    public void DealMiniBehavior(IMiniTable miniGamePanel, CombinationStruct multipleLockStruct, int multiple) =>
        Deal(new MiniBox(miniGamePanel, MiniCombinationStruct, multiple, multipleLockStruct));

    /// <summary>Shows the cell as it was when the game was saved.</summary>
    public void ArchiveRestoreDisplay()
    {
        if (GetModel<IGameModel>().Players.ElementAtOrDefault(playerIndex) is not { } player) return;
        var rolls = GetSystem<IRollDiceSystem>();
        if (player.ScoreCardMap[CombinationType].Value is >= 0 and var booked)
        {
            Potential = booked;
            ShowPlayedCard();
        }
        else if (rolls.SectionRollCount.Value > 0)
        {
            Offer(rolls.CurrentPlayerIndex);
        }
    }

    /// <summary>
    /// Draws the eye to the cell's row, which the guide lights up, until the cell is tapped; a tap anywhere on the row, its
    /// icon and name too, picks the cell.
    /// </summary>
    public void NoviceFillScoreCallback(Action callback, bool reverse)
    {
        var row = Node.Parent!;
        var rowTap = new Button().OnClick(() =>
        {
            if (Button.Interactable) Button.Invoke();
        }).Fill().Named("RowTap");
        row.Add(rowTap);
        rowTap.Node.MoveToBack();
        Button.Finger(GetComponentInParent<UIPanel>()!, row, TutorialCues.FingerDelay, reverse);
        _face.Shake();
        Button.OnNextClick(() =>
        {
            _face.RemoveShake();
            rowTap.Node.Destroy();
            callback();
        });
    }

    protected override void OnEnable()
    {
        var events = TypeEventSystem.Global;
        SimpleEvent.OnFirstDicePlayedCompleted.Register(OnDiceLanded).UnRegisterWhenDisabled(this);
        if (playerIndex > 0)
        {
            events.Register<BotPlayScoreEvent>(OnBotBooking).UnRegisterWhenDisabled(this);
            return;
        }

        events.Register<AllDiceRollAnimationFinish>(roll => Offer(roll.PlayerIndex)).UnRegisterWhenDisabled(this);
        events.Register<SelectCombinationEvent>(_ => Unpick()).UnRegisterWhenDisabled(this);
        events.Register<RollEvent>(_ => Withdraw()).UnRegisterWhenDisabled(this);
        events.Register<TogglePlayerEvent>(_ => Withdraw()).UnRegisterWhenDisabled(this);
        events.Register<OnGameBonusBarEvent>(OnBonusBar).UnRegisterWhenDisabled(this);
        SimpleEvent.OnClickPlayButton.Register(Commit).UnRegisterWhenDisabled(this);
    }

    protected override void OnDisable()
    {
        Button.Interactable = _isPicked = _awaitsDice = false;
        _face.KillTweens();
        _face.Scaled(1);
    }

    private void Deal(IScoreBox box)
    {
        (_box, _isPicked, Button.Interactable) = (box, false, false);
        ShowBlank();
    }

    private void Offer(int roller)
    {
        if (roller != playerIndex || !IsOpen) return;
        Button.Interactable = true;
        SetScoreText(Potential = _box!.Potential);
    }

    private void Withdraw()
    {
        if (!IsOpen) return;
        Button.Interactable = _isPicked = false;
        PlayerSelectCard(false);
        SetScoreText(NoScore);
    }

    private void Pick()
    {
        if (!IsOpen) return;
        (_isPicked, Button.Interactable) = (true, false);
        AudioManager.Instance.PlaySound(ResRef.Instance.clickCardSound);
        PlayerSelectCard(true);

        // A journey card can have one type twice, so the event alone does not tell this cell from its twin.
        _isAnnouncingPick = true;
        TypeEventSystem.Global.Send(new SelectCombinationEvent(CombinationType, playerIndex));
        _isAnnouncingPick = false;

        if (GetModel<IUserModel>().UserData.settingData.useNoPlay.Value) SimpleEvent.OnClickNoPlayScoreCard.Trigger();
    }

    private void Unpick()
    {
        if (!_isPicked || _isAnnouncingPick) return;
        (_isPicked, Button.Interactable) = (false, true);
        PlayerSelectCard(false);
    }

    private void Commit()
    {
        Button.Interactable = false;
        if (!_isPicked) return;
        _isPicked = false;
        CallDice();
        _box!.Book(Potential);
        ShowPlayedCard();
    }

    private void OnBotBooking(BotPlayScoreEvent booking)
    {
        var isHere = booking.PlayerIndex == playerIndex && booking.CombinationType == CombinationType;
        _greenDot.Node.SetActive(isHere);
        if (!isHere) return;
        Potential = booking.Score;
        ShowPlayedCard();
        CallDice();
    }

    private void CallDice()
    {
        _awaitsDice = true;
        TypeEventSystem.Global.Send(new PlayScoreEvent(playerIndex, Node));
    }

    private void OnDiceLanded()
    {
        if (!_awaitsDice) return;
        _awaitsDice = false;

        // Against the bot, the sparks of the top rows stay under the score bar.
        var staysLow = GameManager.Instance.Category == GameCategory.FakeOnline && CombinationType
            is CombinationType.Aces or CombinationType.Twos or CombinationType.ThreeOfAKind or CombinationType.FourOfAKind;
        _effects.Play(grade: playerIndex == 0 && Potential > 0 ? _box!.Grade : 0, raised: !staysLow);
        Pulse();
    }

    private void OnBonusBar(OnGameBonusBarEvent mark)
    {
        if (_box?.IsPassedBy(mark) == true) Pulse();
    }
}
