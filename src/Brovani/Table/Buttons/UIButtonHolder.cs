/*
 * Takes the user through a turn. A ROLL key leads to Roll, which bars rolling and PLAY, sends
 * RollEvent and then raises SectionRollCount; that change calls Refresh, and ButtonDisplay works
 * out anew which keys show. The end of the dice animation allows rolling again, and a picked box
 * enables PLAY. Once the free rolls are used up, a prop or a watched video reaches the same Roll
 * through BonusRoll. OnClickPlay books the box, called by PLAY or by the single-tap card event.
 */
namespace Brovani.Table;

/// <summary>The bar under the dice: it rolls, counts the turn's rolls, sells bonus rolls, and books the picked box.</summary>
public sealed partial class UIButtonHolder(SpecialGameMode specialGameMode) : UIElement
{
    private const float VibrationMilliseconds = 50, BonusSoundDelay = 1;
    private const string AdPoint = "bonusdice";

    /// <summary>A roll was bought with a prop or a video.</summary>
    public event Action? BonusRollBought;

    /// <summary>False from a roll until the dice rest, and from a booking until the next roll has ended.</summary>
    public bool CanRoll { get; set; } = true;

    private static IRollDiceSystem Rolls => GetSystem<IRollDiceSystem>();
    private static int RollCount => Rolls.SectionRollCount.Value;
    /// <summary>
    /// Read at each use, so a changed setting takes effect at the next Refresh.
    /// </summary>
    private static bool IsSingleTap => GetModel<IUserModel>().UserData.settingData.useNoPlay.Value;

    /// <summary>
    /// Tells whether the user's card in the current mode has no open box left; in an ordinary game
    /// the user is player 0.
    /// </summary>
    private bool CardIsFull => specialGameMode switch
    {
        SpecialGameMode.MiniGame => GetModel<IMiniGameModel>().Player.ScoreCardMap.OpenBoxes().Count == 0,
        SpecialGameMode.BowlingGame => GetModel<IBowlingGameModel>().Player.ScoreCardMap.OpenBoxes().Count == 0,
        _ => GetModel<IGameModel>().Players[0].ScoreCardMap.OpenBoxes().Count == 0,
    };

    /// <summary>Shows the buttons of a turn in which so many rolls are used.</summary>
    /// <param name="isInit">Without the first-roll button's animation.</param>
    public void ButtonDisplay(int sectionCount, bool isInit)
    {
        GetSystem<IPropSystem>().TryGetProp(RewardData.DiceId, out var props);
        // With a MaxRolls of 3, counts 0 to 2 leave a roll and 3 leaves none.
        bool isUsersTurn = Rolls.CurrentPlayerIndex == 0, rollsLeft = sectionCount < Rolls.MaxRolls;
        bool twoStep = isUsersTurn && !IsSingleTap, singleTap = isUsersTurn && IsSingleTap;
        // The two exclude each other: with the rolls used up, two props in stock offer the prop
        // key, and none offers the video, except during the tutorial.
        bool byProp = !rollsLeft && props > 0, byVideo = !rollsLeft && props <= 0 && !TutorialCues.IsRunning;
        // In these cases the ROLL key stays in view after the last roll, though it can no longer
        // be clicked.
        bool keepsRollButton = TutorialCues.IsRunning || DebuggerDebugWindow.VideoMode.Value;

        // During another player's turn the lights keep their last state, as the count is then not
        // the user's.
        if (isUsersTurn) ToggleHolderPoint(sectionCount);
        // Only two-step play animates the key; with single taps or on another player's turn it
        // vanishes at once.
        ShowFirstRoll(twoStep && sectionCount == 0, animated: twoStep && !isInit);
        RollButton.Interactable = rollsLeft;
        RollButton.Node.SetActive(twoStep && sectionCount > 0 && (rollsLeft || keepsRollButton));
        PlayButton.Node.SetActive(twoStep && sectionCount > 0);
        PropButton.Node.SetActive(twoStep && byProp);
        AdsButton.Node.SetActive(twoStep && byVideo);
        NoPlayRollButton.Node.SetActive(singleTap && rollsLeft);
        NoPlayPropButton.Node.SetActive(singleTap && byProp);
        NoPlayAdsButton.Node.SetActive(singleTap && byVideo);
    }

    /// <summary>
    /// Turns the number of rolls used into rolls left: with a MaxRolls of 3, a value of 1 leaves
    /// two lights on in both rows.
    /// </summary>
    public void ToggleHolderPoint(int value)
    {
        _rerollPips.Show(Rolls.MaxRolls - value);
        _rollPips.Show(Rolls.MaxRolls - value);
    }

    public void SetPlayButtonInteractable(bool interactable) => PlayButton.Interactable = interactable;

    /// <summary>Whether every die is held; if so, the dice say that nothing can be rolled.</summary>
    public bool DetectAllLock()
    {
        // A positive answer also plays a sound and triggers an event, so callers test CanRoll
        // first and ask this only when a roll could otherwise happen.
        if (!Rolls.GetDiceDataList(0).AllHeld()) return false;
        AudioManager.Instance.PlaySound(ResRef.Instance.errorSound);
        SimpleEvent.OnDiceAllLocked.Trigger();
        return true;
    }

    /// <summary>
    /// Counts a bonus roll on the user's player in the model of the current mode. BonusRoll calls
    /// it for props and videos alike.
    /// </summary>
    public void UseBonusRoll()
    {
        switch (specialGameMode)
        {
            case SpecialGameMode.MiniGame: GetModel<IMiniGameModel>().Player.bonusRollCount++; break;
            case SpecialGameMode.BowlingGame: GetModel<IBowlingGameModel>().Player.bonusRollCount++; break;
            default: GetModel<IGameModel>().Players[0].bonusRollCount++; break;
        }
    }

    public void OnClickFirstRoll()
    {
        VibrateManager.Instance.Vibrate(VibrationMilliseconds);
        Roll(isBonus: false);
    }

    public void OnClickRoll()
    {
        // With single taps this button also makes a turn's first roll, while the last booking has left rolling off.
        if ((CanRoll || RollCount == 0) && !DetectAllLock()) OnClickFirstRoll();
    }

    public void OnClickPropRoll()
    {
        // UseProp must stay last: the chain stops at the first true test, so no prop is spent
        // while rolling is barred or all dice are held.
        if (!CanRoll || DetectAllLock() || !GetSystem<IPropSystem>().UseProp(RewardData.DiceId, 1)) return;
        VibrateManager.Instance.Vibrate(VibrationMilliseconds);
        BonusRoll();
        Analytics.Instance.EventOfBonusRoll(usePropOrAd: true);
    }

    public void OnClickAdsRoll()
    {
        if (!CanRoll || DetectAllLock()) return;
        // PLAY is off during the video so that the turn cannot be booked meanwhile. A skipped or
        // failed video restores its former state; after a watched one, Roll turns it off in any
        // case.
        var couldPlay = PlayButton.Interactable;
        PlayButton.Interactable = false;
        Platform.Instance.ShowVideo(OnVideoWatched, skipped: RestorePlay, failed: RestorePlay);

        void RestorePlay() => PlayButton.Interactable = couldPlay;
    }

    public void OnClickPlay()
    {
        // Rolling stays barred until the next dice animation ends. The next turn's first roll
        // still gets through, by the first-roll key or by the zero count in OnClickRoll.
        CanRoll = false;
        SimpleEvent.OnClickPlayButton.Trigger();
        PlayButton.Interactable = false;
        // Tested after the trigger, so that a box booked by its listeners during the call already
        // counts as filled.
        if (CardIsFull) SimpleEvent.OnPlayLastCard.Trigger();
    }

    public void OnOutTweenBegin() => Array.ForEach(_trails, trail => trail.Node.SetActive(false));

    /// <summary>
    /// Makes the trails active again after OnOutTweenBegin has switched them off, and stops them,
    /// so the next showing finds them ready.
    /// </summary>
    public void OnMyHide()
    {
        foreach (var trail in _trails)
        {
            trail.Node.SetActive(true);
            trail.Stop();
        }
    }

    protected override void OnEnable()
    {
        (CanRoll, PlayButton.Interactable) = (true, false);
        // The count can be above 0 when the bar is enabled in the middle of a turn; the keys then
        // match that point without an animation.
        ButtonDisplay(RollCount, isInit: true);

        var events = TypeEventSystem.Global;
        // With single taps the card takes the place of PLAY and enters the same booking.
        SimpleEvent.OnClickNoPlayScoreCard.Register(OnClickPlay).UnRegisterWhenDisabled(this);
        events.Register<AllDiceRollAnimationFinish>(_ => CanRoll = true).UnRegisterWhenDisabled(this);
        events.Register<SelectCombinationEvent>(_ => PlayButton.Interactable = true).UnRegisterWhenDisabled(this);
        events.Register<TogglePlayerEvent>(_ => Refresh()).UnRegisterWhenDisabled(this);
        events.Register<RollEvent>(PlayDiceSound).UnRegisterWhenDisabled(this);
        // Roll relies on this registration: it only raises the count, and the keys follow from
        // here.
        Rolls.SectionRollCount.Register(_ => Refresh()).UnRegisterWhenDisabled(this);
        // The subscription may be null, and then there is nothing to end on disabling.
        GetSystem<IPropSystem>().SubscribePropCountEvent(RewardData.DiceId, _ => Refresh())?.UnRegisterWhenDisabled(this);
    }

    /// <summary>
    /// This also cancels a delayed dice sound, which is owned by this bar.
    /// </summary>
    protected override void OnDisable() => this.KillTweens();

    private void Refresh() => ButtonDisplay(RollCount, isInit: false);

    // The rules and the dice must see the count from before this roll.
    private void Roll(bool isBonus)
    {
        // PLAY needs a new pick after each roll, since only SelectCombinationEvent enables it
        // again.
        CanRoll = PlayButton.Interactable = false;
        TypeEventSystem.Global.Send(new RollEvent(isBonus));
        Rolls.SectionRollCount.Value++;
    }

    /// <summary>
    /// The common path of both kinds of bonus roll. The callers have already taken the prop or
    /// shown the video, so nothing here can refuse.
    /// </summary>
    private void BonusRoll()
    {
        UseBonusRoll();
        GetModel<IUserModel>().AfRollDice();
        BonusRollBought?.Invoke();
        Roll(isBonus: true);
    }

    private void OnVideoWatched()
    {
        BonusRoll();
        Warehouse.Instance.EventOfVideoAds(AdPoint);
        Analytics.Instance.EventOfBonusRoll(usePropOrAd: false);
        if (specialGameMode == SpecialGameMode.BowlingGame) Analytics.Instance.EventOfBowlingVideoAds();
    }

    // A bonus roll shows its rings before the dice move.
    private void PlayDiceSound(RollEvent roll)
    {
        // The sound waits a second and belongs to this bar, so it is not heard if the bar is
        // disabled before then.
        if (roll.IsBonus) Tween.After(BonusSoundDelay, Clatter).OwnedBy(this);
        else Clatter();

        static void Clatter() => AudioManager.Instance.PlaySound(ResRef.Instance.diceSound);
    }
}
