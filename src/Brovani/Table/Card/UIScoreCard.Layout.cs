/*
 * Holds the looks of a score cell and the switching between them. Layout stacks six looks in
 * _face, and ShowOnly leaves one of them active. Dealing a box calls ShowBlank; offering, picking
 * and booking then go through SetScoreText, PlayerSelectCard and ShowPlayedCard. The effects sit
 * beside _face rather than in it, so Pulse scales the cell without scaling the praise.
 */
namespace Brovani.Table;

public sealed partial class UIScoreCard
{
    private const float Width = 148, Height = 114, ScoreSize = 66, PulseScale = 1.4f, PulseSpeed = 2.8f;

    private static readonly Color NoPoints = 0xFFB3ABC8;

    // The word of praise rises over its own row: from above the cell it would cover the row above.
    private readonly BookingEffects _effects = new() { PraiseY = -35 };
    private readonly Label _defaultText = Score(Tone.Green.Bottom), _playedText = Score(Tone.Blue.Lip), _botText = Score(Tone.Coral.Lip);
    private readonly Label _selectedText = Score(Color.White).Lettered(Tone.Gold);
    private readonly Label _desc = Caption("", 32, maxWidth: 160);
    private readonly Image _botBlank = Pill(0xFFE8D0A4).Size(16);
    private readonly Image _greenDot = Pill(Tone.Green.Bottom).Size(22).At(60, 38).Named("LastMove");
    private readonly Node _face = new(), _defaultCard = new(), _selectedCard = new();

    /// <summary>
    /// Starts locked; Offer unlocks it once the dice have landed and the box is open.
    /// </summary>
    public Button Button { get; } = new() { Interactable = false, HitPadding = 12 };

    /// <summary>Writes a score, or nothing for a negative one, into each look of the user's cell.</summary>
    public void SetScoreText(int score)
    {
        // Zero is a real score and is written, but in the pale colour; a negative one leaves the
        // text empty.
        _defaultText.Color = score > 0 ? Tone.Green.Bottom : NoPoints;
        foreach (var text in new[] { _defaultText, _selectedText, _playedText }) SetScoreTextAdapt(text, score);
    }

    /// <summary>Writes a score so that it looks centred although the digit 1 is narrow.</summary>
    public static void SetScoreTextAdapt(Label text, int score)
    {
        text.Text = score < 0 ? "" : score.ToString();
        // 15 gets 5 on the third inset for its leading 1, and 21 gets 8 on the first for its
        // trailing 1. 11 is narrow on both sides, so it needs no shift and takes the default, as
        // 20 does.
        text.Margins = score switch
        {
            10 or (>= 12 and <= 19) => new Insets(0, 0, 5, 0),
            21 or 31 or 41 => new Insets(8, 0, 0, 0),
            _ => default,
        };
    }

    public void PlayerSelectCard(bool select)
    {
        ShowOnly(select ? _selectedCard : _defaultCard);
        if (select) _selectedCard.TweenScale(1, .2f).From(.8f).Eased(Ease.OutBack);
    }

    public void ShowPlayedCard()
    {
        // Potential must hold the booked score before this runs, as booking and restoring both see
        // to.
        var text = playerIndex == 0 ? _playedText : _botText;
        SetScoreTextAdapt(text, Potential);
        ShowOnly(text);
    }

    protected override Node Layout()
    {
        _defaultCard.Add(
            Pill(0xFFE3CFA6, 28).Size(Width, Height),
            Pill(Color.White, 25).Size(Width - 8, Height - 12).At(0, -2),
            _defaultText.At(0, -2));
        _selectedCard.Add(Halo(Tone.Gold.Top, 270), Slab(Tone.Gold, 28, 8).Size(Width, Height - 6).At(0, 3), _selectedText.At(0, 4));
        _face.Add(_defaultCard, _selectedCard, _playedText, _botBlank, _botText, _desc, _greenDot);
        return Button.OnClick(Pick).Size(Width, Height).Add(_face, _effects);
    }

    private static Label Score(Color color) => new Label("", ScoreSize).OneLine(Width - 14).Tinted(color);

    private void ShowBlank()
    {
        // Empties the user's three labels, so no score from an earlier deal shows up; the bot's
        // label is rewritten whenever it is shown.
        SetScoreText(NoScore);
        _desc.Text = CombinationType.NameWithWrap();
        _greenDot.Inactive();
        Button.TakesHits = holderType == HolderType.Player;
        ShowOnly(holderType switch { HolderType.Player => _defaultCard, HolderType.Bot => _botBlank, _ => _desc });
    }

    private void ShowOnly(Node look)
    {
        // _greenDot is left out on purpose: it marks the bot's last move on top of whichever look
        // is active, and OnBotBooking switches it.
        foreach (var each in (ReadOnlySpan<Node>)[_defaultCard, _selectedCard, _playedText, _botBlank, _botText, _desc])
            each.SetActive(each == look);
    }

    /// <summary>
    /// Each leg lasts (1.4 - 1) / 2.8, about .14 seconds, and the second yoyo loop brings the face
    /// back to 1. Starting from 1 keeps an interrupted pulse from adding up.
    /// </summary>
    private void Pulse() => _face.TweenScale(PulseScale, (PulseScale - 1) / PulseSpeed).From(1).Looped(2, LoopType.Yoyo);
}
