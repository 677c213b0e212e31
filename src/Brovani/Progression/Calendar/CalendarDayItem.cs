/*
 * Draws one cell of a month page and turns a tap into a new selection. The month's page calls Init
 * first, which hands over the date and the page; a tap then goes through the page's LastPlayDay,
 * which animates the old and the new cell by UpdateUI. ShowLook sets the resting look at once, and
 * the tweens start from it.
 */
namespace Brovani.Progression;

/// <summary>One day of the calendar: its number, or a star once its challenge is won.</summary>
public sealed class CalendarDayItem : Component
{
    private const float SelectSeconds = .1f, NotBegunAlpha = .4f;
    private static readonly Color Brown = new(.47f, .285f, .114f);

    private readonly Button _clickRange = new Button().With(new UIButtonClickSound());
    private readonly Label _text = new("", 52);
    private readonly Image _completed = Picture(Icons.Star, 92), _selected = new();
    private CalendarMonthItem? _month;
    private Tween? _tween;

    public DateTime Date { get; private set; }

    /// <summary>The day has begun.</summary>
    public bool IsActive { get; private set; }

    /// <summary>
    /// The start date has index 0, the day after it 1. Read from the model on each use, so a win
    /// shows at the next UpdateUI.
    /// </summary>
    public bool IsCompleted => GetModel<ICalendarModel>().CheckDailyComplete((Date - Constant.CalendarStartDate).Days);

    public void Init(DateTime date, CalendarMonthItem month)
    {
        (Date, _month, _text.Text) = (date, month, $"{date.Day}");
        IsActive = date <= GetSystem<ICalendarSystem>().GetCurrentDate();
        Node.SetActive(true);
        UpdateUI(isSelect: false, tween: false);
    }

    public void UpdateUI(bool isSelect, bool tween)
    {
        // Kills the running tween and sets the final look first. When deselecting, this hides the
        // frame, and FrameTo switches it on again so that it can fade out.
        ShowLook(isSelect, IsCompleted);
        _clickRange.Interactable = IsActive;
        if (tween && isSelect) ShowSelectTween();
        else if (tween) HideSelectTween();
    }

    public void OnClickMe()
    {
        // Needs Init to have run, as the page is null before. A second tap on the selected day
        // changes nothing.
        if (_month!.LastPlayDay == this) return;
        _month.LastPlayDay = this;
        UpdatePlayDate();
    }

    public void UpdatePlayDate()
    {
        GetSystem<ICalendarSystem>().CurPlayDate = Date;
        SimpleEvent.RefreshCalendarButton.Trigger();
    }

    public void ShowSelectTween() => _tween = FrameTo(_selected.Scaled(.75f).Faded(0), scale: 1, alpha: 1);

    public void HideSelectTween() => _tween = FrameTo(_selected.Faded(1), scale: .5f, alpha: 0).Then(() => _selected.Node.SetActive(false));

    /// <summary>The selected number shrinks away and the star takes its place.</summary>
    public void CompleteTween(Action middle, Action? callback = null)
    {
        // The record may already hold the win, so the look is forced back to the bare number
        // instead of asking IsCompleted. The star, and middle with it, comes after .4 s of waiting
        // and .1 s of shrinking.
        ShowLook(selected: true, completed: false);
        _tween = Tween.Sequence(this).Wait(.4f)
            .Append(_selected.TweenScale(.4f, .1f).Eased(Ease.InQuad))
            .Join(_text.TweenScale(.4f, .1f).Eased(Ease.InQuad))
            .Call(() => _completed.Scaled(.4f).Node.SetActive(true))
            .Call(middle)
            .Append(_completed.TweenScale(1.07f, .1f))
            .Append(_completed.TweenScale(1, .2f).Eased(Ease.InOutSine))
            .Then(() =>
            {
                // Ends unselected, with the star or number the model calls for; a caller that
                // wants the day selected must do so after this.
                UpdateUI(isSelect: false, tween: false);
                callback?.Invoke();
            });
    }

    protected override Node Layout() => _clickRange.OnClick(OnClickMe).Add(
        Pill(0x30D2A968, 28).Size(124, 112),
        _selected.Size(124, 108).At(0, 2),
        _text,
        _completed.At(0, 2));

    private void ShowLook(bool selected, bool completed)
    {
        _tween?.Kill();
        // Number and star exclude each other. Scale goes back to 1 because CompleteTween leaves
        // the number at .4.
        _text.Scaled(1).Tinted(selected ? Color.White : Brown.WithAlpha(IsActive ? 1 : NotBegunAlpha)).Node.SetActive(!completed);
        _completed.Scaled(1).Node.SetActive(completed);
        _selected.Sprite = Surfaces.Slab(completed ? Tone.Violet : Tone.Blue, 28, 6);
        _selected.Scaled(1).Faded(1).Node.SetActive(selected);
    }

    private Timeline FrameTo(Image frame, float scale, float alpha)
    {
        frame.Node.SetActive(true);
        return Tween.Sequence(this)
            .Append(frame.TweenScale(scale, SelectSeconds).Eased(Ease.OutSine))
            .Join(frame.TweenAlpha(alpha, SelectSeconds).Eased(Ease.Linear));
    }
}
