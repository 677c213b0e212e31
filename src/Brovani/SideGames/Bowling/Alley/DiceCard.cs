/*
 * Carries one card through a turn, driven by events. Once the roll animation ends, an open card
 * works out its score and can be tapped; the tap selects it and announces the choice, which makes
 * the other cards drop theirs. The play button books the selected card and hands it to the table
 * as NowDiceCard, and the table later shrinks or greys it. Setup has to run before the events
 * arrive, because it supplies the table and the combination.
 */
namespace Brovani.SideGames;

/// <summary>One card of a lane: it shows what the dice would score, and is picked and booked.</summary>
public sealed class DiceCard(int wayIndex) : Component, IScoreCell
{
    public const float Height = 190;

    private const float Width = 156, ShrinkSeconds = .2f;
    /// <summary>
    /// Kept apart from 0, which is a real result and loses the lane.
    /// </summary>
    private const int NoScore = -1;

    private static readonly Color Gray = 0xB0757089, NoPoints = 0xFFB3ABC8;

    private readonly BoxPicture _picture = new(104);
    private readonly BookingEffects _effects = new();
    private readonly Label _scoreText = new Label("", 58).OneLine(Width - 20);
    private readonly Image _veil = Pill(Gray, 28);
    private readonly Node _face = new(), _selected = new();
    private UIBowlingGamePanel _table = null!;
    /// <summary>
    /// Outlives Commit, so that OnDiceLanded can still tell which card was played.
    /// </summary>
    private bool _isSelected;

    public int WayIndex => wayIndex;
    public CombinationStruct combinationStruct { get; private set; }
    public CombinationType CombinationType => combinationStruct.type;
    public bool IsOpen => !Scores.IsFilledBowling(combinationStruct);
    /// <summary>
    /// Set by Offer and booked as it stands by Commit, so the player gets the score that was shown.
    /// </summary>
    public int Potential { get; private set; }
    public Button Button { get; } = new() { Interactable = false };

    /// <summary>Unless it is switched off, a good score gets no word of praise.</summary>
    public bool banEvaluate { get; init; } = true;

    private static IScoreSystem Scores => GetSystem<IScoreSystem>();

    public void Setup(CombinationStruct card, UIBowlingGamePanel table)
    {
        (_table, combinationStruct, Button.Interactable) = (table, card, false);
        _picture.Show(card.type);
        PlayerSelectCard(false);
        SetScoreText(NoScore);
        Grease(false);
    }

    public void Grease(bool isGray) => _veil.Node.SetActive(isGray);

    public void PlayerSelectCard(bool select) => _selected.SetActive(select);

    public void SetScoreText(int score)
    {
        _scoreText.Color = score > 0 ? Tone.Green.Bottom : NoPoints;
        UIScoreCard.SetScoreTextAdapt(_scoreText, score);
    }

    /// <summary>
    /// The text is cleared only at scale 0, where the change can't be seen, and then the table's
    /// callback goes on with the lane.
    /// </summary>
    public Tween PlayScaleToZeroTween(Action callback) => _face.TweenScale(0, ShrinkSeconds).Eased(Ease.OutSine).Then(() =>
    {
        SetScoreText(NoScore);
        callback();
    });

    /// <summary>
    /// The effects sit beside _face, not inside it, so shrinking the face leaves them at full size.
    /// </summary>
    protected override Node Layout() => Button.OnClick(Pick).Size(Width, Height).Add(
        _face.Add(
            Pill(Palette.Ink, 32).Size(Width + 8, Height + 8),
            _selected.Add(Halo(Tone.Gold.Top, 330), Slab(Tone.Gold, 38, 8).Size(Width + 24, Height + 16).At(0, 4)),
            Slab(Tone.Paper, 28, 8, gloss: false).Size(Width, Height - 8).At(0, 4),
            Group(_picture).At(0, 34),
            _scoreText.At(0, -54),
            _veil.Size(Width, Height)),
        _effects);

    protected override void OnEnable()
    {
        var events = TypeEventSystem.Global;
        events.Register<AllDiceRollAnimationFinish>(_ => Offer()).UnRegisterWhenDisabled(this);
        events.Register<SelectCombinationEvent>(OnCardPicked).UnRegisterWhenDisabled(this);
        events.Register<RollEvent>(_ => Withdraw()).UnRegisterWhenDisabled(this);
        events.Register<TogglePlayerEvent>(_ => OnNextTurn()).UnRegisterWhenDisabled(this);
        SimpleEvent.OnClickPlayButton.Register(Commit).UnRegisterWhenDisabled(this);
        SimpleEvent.OnFirstDicePlayedCompleted.Register(OnDiceLanded).UnRegisterWhenDisabled(this);
    }

    protected override void OnDisable()
    {
        Button.Interactable = _isSelected = false;
        _face.KillTweens();
    }

    private void Offer()
    {
        if (!IsOpen) return;
        Button.Interactable = true;
        SetScoreText(Potential = Scores.CalculateScoreBowling(combinationStruct));
    }

    /// <summary>
    /// A new roll makes Potential stale; with the button and the selection off, Commit can't book
    /// it before the next Offer and Pick.
    /// </summary>
    private void Withdraw()
    {
        if (!IsOpen) return;
        Button.Interactable = _isSelected = false;
        PlayerSelectCard(false);
    }

    private void Pick()
    {
        // A selected card stays untappable until another card is picked or a new offer is made.
        Button.Interactable = false;
        if (!IsOpen) return;
        PlayerSelectCard(_isSelected = true);
        AudioManager.Instance.PlaySound(ResRef.Instance.clickCardSound);

        // There is only one player here, so the event's index is free to tell two cards of one type apart.
        TypeEventSystem.Global.Send(new SelectCombinationEvent(CombinationType, combinationStruct.sort));
        if (GetModel<IUserModel>().UserData.settingData.useNoPlay.Value) SimpleEvent.OnClickNoPlayScoreCard.Trigger();
    }

    /// <summary>
    /// The picked card hears its own event and must keep its selection. Type and sort together name
    /// it: of two full houses, with sorts 0 and 1, a pick of the second leaves that one alone and
    /// clears the first, whose button comes back if it is open.
    /// </summary>
    private void OnCardPicked(SelectCombinationEvent pick)
    {
        if (pick.CombinationType == CombinationType && pick.PlayerIndex == combinationStruct.sort) return;
        Button.Interactable = IsOpen;
        PlayerSelectCard(_isSelected = false);
    }

    private void Commit()
    {
        Button.Interactable = false;
        if (!_isSelected || !IsOpen) return;
        // The table's later steps find the card and its lane through this, so it is set before the
        // score is announced.
        _table.NowDiceCard = this;
        TypeEventSystem.Global.Send(new PlayScoreEvent(0, Node));
        Scores.PlayScoreBowling(combinationStruct, Potential);
        Scores.PlayBrovaniCountBowling(combinationStruct, Potential);
    }

    /// <summary>
    /// Clearing the flag here lets the effects play once per booking. Grade 0 goes out for a
    /// Potential of 0, and for a Potential of 25 too while banEvaluate is on.
    /// </summary>
    private void OnDiceLanded()
    {
        if (!_isSelected) return;
        _isSelected = false;
        _effects.Play(grade: banEvaluate || Potential <= 0 ? 0 : Scores.GetEvaluateBowling(combinationStruct));
    }

    private void OnNextTurn()
    {
        PlayerSelectCard(false);
        // A booked card is passed over, so a 0 stays on it under the grey veil.
        if (IsOpen) SetScoreText(NoScore);
    }
}
