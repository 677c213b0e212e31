namespace Brovani.Progression;

/// <summary>The notice of a finished task: it slides in, counts its bar up, stays a moment and fades.</summary>
public sealed partial class Toast : ViewController
{
    private (string Text, float Fraction, int Count) _before, _after;
    private int _goal;
    private Tween? _show, _fadeIn;
    private Action? _free;

    /// <summary>While it slides or moves down, and once it has faded.</summary>
    public bool InAnimationPrecess { get; private set; }

    /// <summary>
    /// Where the toasts rest, the newest first: each as high as it can below the counters at the top and below the one
    /// before it, where it covers no word or small picture of the screen; narrower where the whole toast finds no such place,
    /// or where all narrow ones fit together and the others would not. None where they do not fit either way, and the new one waits.
    /// </summary>
    private static List<(float Y, Form Form)>? Places(int count)
    {
        var layer = UIRoot.Instance.ToastParent;
        var clear = new ClearPlace(layer, Gap * layer.WorldScale.Y);
        return Places(clear, count, [Whole, Narrow]) ?? Places(clear, count, [Narrow]);
    }

    private static List<(float Y, Form Form)>? Places(ClearPlace clear, int count, Form[] forms)
    {
        var layer = UIRoot.Instance.ToastParent;
        var stack = new PlaceRule
        {
            Node = layer,
            Forms = [.. forms.Select(form => new PlaceForm(() => { }, () => UIRoot.Instance.ToastEnder.Position, PlaceForm.Above, () => [Shape(form, layer.WorldScale)]))],
            Otherwise = NoRoom.Wait,
            Gap = Gap,
            Step = Step,
        };
        var rest = UIRoot.Instance.ToastEnder.Position;
        var places = new List<(float, Form)>(count);
        for (int i = 0; i < count; i++)
        {
            if (Placer.Find(stack, clear, rest) is not { } place) return null;
            places.Add((place.At.Y, forms[place.Form]));
            rest = place.At with { Y = place.At.Y - DownDistance * layer.WorldScale.Y };
        }
        return places;
    }

    private static Rect Shape(Form form, Vector2 scale) => new(-form.Width / 2 * scale.X, -Height / 2 * scale.Y, form.Width * scale.X, Height * scale.Y);

    // Each toast takes its place among those of the whole stack, so that all take the same form of the stack. It slides there
    // where its way crosses nothing; else it goes out of sight at once and fades in there. Where the stack finds no clear
    // place, it goes, rather than cover what has come under it.
    private void MoveTo(int below, int of, Action? then)
    {
        if (Places(of) is not { } places)
        {
            if (CoversWhereItIs) Leave();
            else then?.Invoke();
            return;
        }
        var (y, form) = places[below];
        Take(form);
        if (Fade.Alpha > 0 && WayIsClear(y))
        {
            var move = this.TweenPositionY(y, MoveDownDuration);
            if (then is not null) move.Then(then);
            return;
        }
        Node.Position = Node.Position with { Y = y };
        FadeIn(then);
    }

    private bool WayIsClear(float to)
    {
        var layer = UIRoot.Instance.ToastParent;
        float from = Node.Position.Y, low = MathF.Min(from, to), half = Height / 2 * layer.WorldScale.Y;
        var way = ClearPlace.Around(Node) with { Y = low - from - half, Height = MathF.Abs(to - from) + 2 * half };
        return !new ClearPlace(layer, 0).Covers([way], Node.Position);
    }

    private void FadeIn(Action? then)
    {
        _fadeIn?.Kill();
        // Its own fade out has begun, or a moment has taken the turn while it was out of sight, such as a card that the
        // player asked for: it is as good as gone, and does not come back over that moment.
        if (_show is { } show && show.Duration - show.Elapsed < FadeDuration || Fade.Alpha < SceneThings.Unseen && Moments.OnShow)
        {
            Leave();
            return;
        }
        _fadeIn = Fade.TweenAlpha(1, FadeDuration).From(0).Eased(Ease.Linear);
        if (then is not null) _fadeIn.Then(then);
    }

    public void Setup(TaskInfo taskInfo, TaskProgress taskProgress, TaskProgress oldTaskProgress)
    {
        Node.SetActive(false);
        (Fade.Alpha, DescText.Text, _goal) = (1, taskInfo.description, taskInfo.Goal);
        (_before, _after) = (Read(oldTaskProgress), Read(taskProgress));

        (string, float, int) Read(TaskProgress progress) =>
            (GetSystem<ITaskSystem>().GetTaskProgress(taskInfo, progress, out float fraction, out int count, out _), fraction, count);
    }

    /// <summary>
    /// Comes in as the newest of <paramref name="of"/> toasts: once those shown have moved down for it, it drops into its place
    /// as it fades in, from no higher than the margin that it keeps clear, so that it crosses nothing on its way.
    /// </summary>
    public void PlayAppear(int of, Action callNext, Action free)
    {
        float after = of > 1 ? MoveDownDuration : 0;
        InAnimationPrecess = true;
        var layer = UIRoot.Instance.ToastParent;
        Node.SetParent(layer);
        Node.GetComponent<LaidOver>()!.Rule ??= Stays();
        Node.SetActive(true);
        ShowProgress(_before.Text, _before.Fraction);
        var (rest, form) = Places(of) is [var place, ..] ? place : (UIRoot.Instance.ToastEnder.Position.Y, Whole);
        Take(form);
        Node.Position = UIRoot.Instance.ToastEnder.Position with { Y = rest + Gap * layer.WorldScale.Y };
        _free = free;
        _show = Tween.Sequence(this)
            .Append(Fade.TweenAlpha(1, MoveDownDuration).From(0).Eased(Ease.Linear).Delayed(after))
            .Join(this.TweenPositionY(rest, MoveDownDuration).Eased(Ease.OutSine).Delayed(after).Then(() => Arrive(callNext)))
            .Wait(Duration)
            .Append(Fade.TweenAlpha(0, FadeDuration).Eased(Ease.Linear))
            .Insert(after, Tween.Value(0, 1, ProgressDuration, CountUp).Eased(ProgressCurve).Then(Fill))
            .Then(Leave);
    }

    private void Leave()
    {
        if (_free is not { } free) return;
        (_free, InAnimationPrecess) = (null, true);
        _show?.Kill();
        _fadeIn?.Kill();
        Node.KillTweens();
        Effect.Clear();
        Node.SetActive(false);
        free();
    }

    /// <summary>Moves to <paramref name="cnt"/> places below the newest of <paramref name="of"/> toasts.</summary>
    public void PlayDown(int cnt, int of, Action callNext)
    {
        InAnimationPrecess = true;
        MoveTo(cnt, of, () => Arrive(callNext));
    }

    /// <summary>Whether a toast <paramref name="below"/> places under the newest, and each above it, would find a clear place.</summary>
    public static bool FitsInStack(int below) => Places(below + 1) is not null;

    /// <summary>Moves to its resting place <paramref name="below"/> places under the newest of <paramref name="of"/> toasts, as the screen stands now.</summary>
    public void Settle(int below, int of) => MoveTo(below, of, then: null);

    // The screen under a toast may change, as a page opens under it or a part slides in on the jigsaw. In the frame that it
    // would cross what has come, it goes out of sight, and the toasts find their places again: its place is where it stands,
    // and the others, which the stack keeps apart, are its ground.
    private PlaceRule Stays() => new()
    {
        Node = Node,
        Forms = [new PlaceForm(() => { }, () => Node.Position, PlaceForm.Here)],
        Otherwise = NoRoom.Wait,
        Ground = node => node == UIRoot.Instance.ToastParent,
        Follows = true,
        Moved = found =>
        {
            if (found || Fade.Alpha < SceneThings.Unseen || _free is null) return;
            _fadeIn?.Kill();
            Fade.Alpha = 0;
            TypeEventSystem.Global.Send(new ToastRoomChanged());
        },
    };

    /// <summary>Whether, resting where it is, it covers a word or small picture of the screen as it stands now.</summary>
    public bool CoversWhereItIs
    {
        get
        {
            var layer = UIRoot.Instance.ToastParent;
            return new ClearPlace(layer, Gap * layer.WorldScale.Y).Covers([ClearPlace.Around(Node)], Node.Position);
        }
    }

    // One that went out of sight on its way fades in where it arrives, if that is clear still.
    private void Arrive(Action callNext)
    {
        InAnimationPrecess = false;
        if (Fade.Alpha == 0 && !CoversWhereItIs) FadeIn(then: null);
        callNext();
    }

    // The caption reads the whole count nearest to the bar's, so that a bar that is as good as full reads as done.
    private void CountUp(float share)
    {
        float count = float.Lerp(_before.Count, _after.Count, share);
        ShowProgress($"{(int)MathF.Round(count)}/{_goal}", count / _goal);
    }

    private void Fill()
    {
        ShowProgress(_after.Text, _after.Fraction);
        if (_after.Fraction >= 1) Effect.Play();
    }

    private void ShowProgress(string text, float fraction)
    {
        FillBar.Caption.Text = text;
        FillBar.SetPercent(fraction);
    }
}
