/*
 * Plays one die of a player's row from the shared DiceData, whose values are set elsewhere.
 * OnEnable fetches the row and subscribes; a new face then runs through OnValueSet to Roll, whose
 * callback clears the rolling flag, lifts the tap block and reports the end of the roll. A
 * PlayScoreEvent sends the die to the score card and drops its hold. Only the user's die, player
 * 0, also listens for holds, lock errors and the tutorial. OnDisable undoes whatever was still
 * under way, because the data outlives the component's time on screen.
 */
namespace Brovani.Table;

/// <summary>A die's place in a row. It follows one <see cref="DiceData"/>: rolls, holds and the flight to the card.</summary>
/// <param name="buttonHolder">The user's roll bar; the bot's dice have none, and take no taps.</param>
public sealed partial class UIDiceController(int diceIndex, int playerIndex, UIButtonHolder? buttonHolder = null) : Component
{
    private const float BonusRollDelay = 1, RingGap = .1f, RingSeconds = 1;
    private const int Blinks = 3;

    private List<DiceData> _row = [];
    private Tween? _blink;
    /// <summary>
    /// True while this die has a tap block open, so that OnDisable knows whether there is one to
    /// lift.
    /// </summary>
    private bool _blocksTaps;

    /// <summary>The ring of a bonus roll is showing.</summary>
    public bool IsBlueAnimationPlaying => _ring.Node.ActiveSelf;

    /// <summary>
    /// Valid only while the row is filled; with an empty row the index throws, hence the count
    /// checks in OnEnable and OnDisable.
    /// </summary>
    public DiceData Data => _row[diceIndex];

    private static IRollDiceSystem Rolls => GetSystem<IRollDiceSystem>();
    private static bool IsBonusRoll => Rolls.SectionRollCount.Value >= Rolls.MaxRolls;
    private bool IsUsers => playerIndex == 0;

    public void ZeroScale() => Dice.Withdraw();

    public void TriggerBlueAround()
    {
        if (!IsUsers || !IsBonusRoll) return;
        // The rings run along the row: die 0 starts at once, die 3 after 3 * .1 = .3 s, and each
        // stops a second after its own start.
        Tween.Sequence(this).Wait(diceIndex * RingGap).Call(() => _ring.PlayNow(RingClip)).Wait(RingSeconds).Then(_ring.Stop);
    }

    /// <summary>Blinks the hold border red: nothing can be rolled while every die is held.</summary>
    public void PlayLockErrorAnimation()
    {
        if (_blink is { IsAlive: true }) return;
        // Yoyo counts each way as a loop, so 2 * 3 = 6 loops give three blinks that end back at 0.
        _blink = Tween.Value(0, 1, BlinkSeconds, ShowError).Looped(2 * Blinks, LoopType.Yoyo).OwnedBy(this).Finally(() => ShowError(0));
    }

    protected override void OnEnable()
    {
        // In a normal game a player index beyond the model's dice gets an empty row, and the die
        // then subscribes to nothing.
        _row = Rolls.SpecialMode != SpecialGameMode.Normal || playerIndex < GetModel<IGameModel>().DiceData.Count
            ? Rolls.GetDiceDataList(playerIndex)
            : [];
        if (_row.Count == 0) return;

        Data.DiceValue.Subscribe(OnValueSet).UnRegisterWhenDisabled(this);
        Data.NoDisplay.Register(OnHiddenChanged).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<PlayScoreEvent>(OnBooking).UnRegisterWhenDisabled(this);
        if (IsUsers) BindUsersDie();
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        _ring.Stop();
        Dice.Withdraw();
        _holder.RemoveShake();
        if (_blocksTaps) BlockTaps(false);
        // A roll cut short may not reach its callback; a flag left true would make CanToggle
        // refuse every later tap.
        if (_row.Count > 0) Data.IsRolling.Value = Data.IsPlaying.Value = false;
    }

    private void BindUsersDie()
    {
        _borders.SetActive(Data.IsLocked.Value);
        // Coming back in mid-turn shows the last face without a roll; before the section's first
        // roll, or with value 0, there is none to show.
        if (Rolls.SpecialMode == SpecialGameMode.Normal && Rolls.SectionRollCount.Value > 0 && Data.DiceValue.Value > 0)
            Dice.RestoreValue(Data.DiceValue.Value);

        Data.IsLocked.Register(OnHoldChanged).UnRegisterWhenDisabled(this);
        SimpleEvent.OnDiceAllLocked.Register(PlayLockErrorAnimation).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<ADiceWantChange>(OnRollAhead).UnRegisterWhenDisabled(this);

        Button.Interactable = !TutorialCues.IsRunning;
        if (!TutorialCues.IsRunning) return;
        TypeEventSystem.Global.Register<OnGuideClickDice>(OnHoldAsked).UnRegisterWhenDisabled(this);
        // The |= can only switch the button on: a later step never takes it away again.
        TypeEventSystem.Global.Register<OnNoviceGuideStep>(guide => Button.Interactable |= guide.Step == TutorialScript.LastStep)
            .UnRegisterWhenDisabled(this);
    }

    private void OnRollAhead(ADiceWantChange change)
    {
        if (change.Index != diceIndex) return;
        TriggerBlueAround();
        // Taps are blocked before the value arrives, and the end of Roll or OnDisable lifts the
        // block. A held die opens none.
        if (!Data.IsLocked.Value) BlockTaps(true);
    }

    private void OnValueSet(int face)
    {
        // A value set while the die is hidden is not lost: OnHiddenChanged rolls to it once the
        // die is shown.
        if (Data.NoDisplay.Value) return;
        if (IsUsers && IsBonusRoll) Tween.After(BonusRollDelay, () => Roll(face)).OwnedBy(this);
        else Roll(face);
    }

    private void OnHiddenChanged(bool hidden)
    {
        if (!hidden) Roll(Data.DiceValue.Value);
    }

    private void Roll(int face)
    {
        Data.IsRolling.Value = true;
        if (IsUsers) BlockTaps(true);
        Dice.RollToValue(diceIndex, face, () =>
        {
            Data.IsRolling.Value = false;
            if (IsUsers) BlockTaps(false);
            // Sent after the flag and the block are cleared, so listeners find this die at rest.
            TypeEventSystem.Global.Send(new SingleDiceRollAnimationFinish(_row));
        });
    }

    /// <summary>
    /// Stores the state and passes on its opposite: BlockTaps(true) calls with canClick false.
    /// </summary>
    private void BlockTaps(bool block) => UIRoot.CallBlockRaycast(canClick: !(_blocksTaps = block), this);

    private void OnBooking(PlayScoreEvent booking)
    {
        if (booking.PlayerIndex != playerIndex) return;
        // Only the first die asks for the score effect, so a booking plays it once and not per
        // die.
        Dice.RollToScoreCard(booking.Transform, diceIndex, Data, scoreEffect: diceIndex == 0);
        Data.IsLocked.Value = false;
    }

    private bool CanToggle() => buttonHolder is { CanRoll: true } && Dice.IsOnTable && !Data.IsRolling.Value && !Data.IsPlaying.Value;

    private void ToggleHold()
    {
        if (!CanToggle()) return;
        _blink?.Kill();
        Data.IsLocked.Value = !Data.IsLocked.Value;
    }

    private void OnHoldChanged(bool held)
    {
        _borders.SetActive(held);
        if (!held) return;
        AudioManager.Instance.PlaySound(ResRef.Instance.tapSound);
        PopBorder();
    }

    private void OnHoldAsked(OnGuideClickDice hold)
    {
        if (!hold.LockList.Contains(diceIndex)) return;
        if (!hold.TryRollEnd)
        {
            InviteHold(hold.TotalLock);
            return;
        }

        // Declared before it is assigned because the handler needs it to unregister itself after
        // one roll.
        IUnRegister? rollEnd = null;
        rollEnd = TypeEventSystem.Global.Register<AllDiceRollAnimationFinish>(_ =>
        {
            rollEnd!.UnRegister();
            InviteHold(hold.TotalLock);
        });
        rollEnd.UnRegisterWhenDisabled(this);
    }

    private void InviteHold(int heldInTheEnd)
    {
        Button.Interactable = true;
        Button.Point();
        _holder.Shake();
        Button.OnNextClick(() =>
        {
            Button.Interactable = false;
            _holder.RemoveShake();
            // The held dice are counted at the click: with a total of 3, a click that finds 2
            // leaves the tutorial waiting, and one that finds 3 advances it.
            if (_row.Count(die => die.IsLocked.Value) == heldInTheEnd) TutorialCues.Advance();
        });
    }
}
