/*
 * Adds up a player's counting boxes, shows the sum against the limit and books the bonus when the
 * limit is reached. OnEnable takes boxes, bonus, limit and points from the journey stage or the
 * player's card and hands them to Watch, which recounts at once and after each change of a box.
 * The registrations end when this is disabled, so HideMe only changes the alpha and leaves the
 * counting alive.
 */
namespace Brovani.Table;

/// <summary>A ring that fills towards a player's upper bonus. It also awards the bonus, so it stays active when unseen.</summary>
public sealed class UIBonusScoreCircle : Component
{
    private const float Side = 126, Thickness = 11, FillPerSecond = .8f;
    private const int MaxFontSize = 35, MinFontSize = 30, LongText = 6;

    private readonly FadeGroup _group = new();
    private readonly Label _scoreText = Body("").OneLine(Side - 2 * Thickness - 8);
    private readonly Image _fill = new() { FillMode = FillMode.Clockwise, FillAmount = 0 };

    public int playerIndex { get; init; }

    /// <summary>Follows the journey stage being played, whose left column counts.</summary>
    public bool isMiniMode { get; init; }

    public void HideMe(bool hide) => _group.Alpha = hide ? 0 : 1;

    /// <summary>
    /// "45/63" has five characters and gets size 35; "100/63" has six and gets 30.
    /// </summary>
    public void SetScoreText(string content) =>
        (_scoreText.Text, _scoreText.FontSize) = (content, content.Length < LongText ? MaxFontSize : MinFontSize);

    protected override void OnEnable()
    {
        if (isMiniMode)
        {
            var stage = GetModel<IMiniGameModel>().Player;
            // A stage without a bonus box is not watched at all, so nothing is awarded.
            if (!stage.ScoreCardMap.TryGetValue(Constant.BonusCombinationStruct, out var bonus)) return;
            // An even sort marks the left column. The bonus itself is left out, or it would count
            // towards its own limit.
            var left = stage.ScoreCardMap.Where(box => box.Value != bonus && box.Key.sort % 2 == 0).Select(box => box.Value);
            Watch([.. left], bonus, stage.bonusTarget, stage.bonusScore);
        }
        else if (GetModel<IGameModel>().Players.ElementAtOrDefault(playerIndex)?.ScoreCardMap is { } card)
        {
            var rules = GameManager.Instance.config.game;
            var upper = ScoreCard.UpperBoxes.Select(type => card[type]);
            Watch([.. upper], card[CombinationType.Bonus], rules.bonusLimitScore, rules.bonusScore);
        }
    }

    protected override void OnDisable() => _fill.KillTweens();

    protected override Node Layout()
    {
        _fill.Sprite = Surfaces.Outline((playerIndex == 0 ? Tone.Blue : Tone.Coral).Bottom, Surfaces.Round, Thickness);
        return Group(_fill.Fill(), _scoreText).Size(Side).Backed(Surfaces.Outline(0xFFE3CFA6, Surfaces.Round, Thickness)).With(_group);
    }

    private void Watch(List<BindableProperty<int>> boxes, BindableProperty<int> bonus, int limit, int bonusScore)
    {
        foreach (var box in boxes) box.Register(_ => Recount()).UnRegisterWhenDisabled(this);
        Recount();

        void Recount()
        {
            // A negative value counts as 0, so 9, -1 and 12 give 21.
            var sum = boxes.Sum(box => Math.Max(box.Value, 0));
            // A negative bonus has not been awarded yet. Writing the points ends that state, so
            // later recounts do not announce it again.
            if (bonus.Value < 0 && sum >= limit)
            {
                bonus.Value = bonusScore;
                TypeEventSystem.Global.Send(new PreparePlayerBonusAnimation(playerIndex));
            }

            SetScoreText($"{sum}/{limit}");
            FillTo(sum >= limit ? 1 : (float)sum / limit);
        }
    }

    private void FillTo(float share)
    {
        _fill.KillTweens();
        // Only a rise is animated: from .5 to .9 takes half a second. A lower share, as on a fresh
        // card, is set at once.
        if (share <= _fill.FillAmount) _fill.FillAmount = share;
        else _fill.TweenFill(share, FillPerSecond).AtSpeed().Eased(Ease.Linear);
    }
}
