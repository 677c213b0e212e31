namespace Brovani.Progression;

/// <summary>The notice of a finished task: it slides in, counts its bar up, stays a moment and fades.</summary>
public sealed partial class Toast : ViewController
{
    private (string Text, float Fraction, int Count) _before, _after;
    private int _goal;
    private float _sinceLooked;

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
        return Places(clear, count, Whole) ?? Places(clear, count, Narrow);
    }

    private static List<(float Y, Form Form)>? Places(ClearPlace clear, int count, Form first)
    {
        var scale = UIRoot.Instance.ToastParent.WorldScale;
        var rest = UIRoot.Instance.ToastEnder.Position;
        var places = new List<(float, Form)>(count);
        for (int i = 0; i < count; i++)
        {
            var line = new Rect(rest.X, clear.Screen.Y, 0, rest.Y - clear.Screen.Y);
            var form = first;
            var at = clear.Nearest([Shape(form, scale)], rest, line, Step * scale.Y);
            if (at is null && form != Narrow) at = clear.Nearest([Shape(form = Narrow, scale)], rest, line, Step * scale.Y);
            if (at is not { } place) return null;
            places.Add((place.Y, form));
            rest = place with { Y = place.Y - DownDistance * scale.Y };
        }
        return places;
    }

    private static Rect Shape(Form form, Vector2 scale) => new(-form.Width / 2 * scale.X, -Height / 2 * scale.Y, form.Width * scale.X, Height * scale.Y);

    // Each toast takes its place among those of the whole stack, so that all take the same form of the stack.
    private void MoveTo(int below, int of, Action? then)
    {
        if (Places(of) is not { } places)
        {
            then?.Invoke();
            return;
        }
        var (y, form) = places[below];
        Take(form);
        var move = this.TweenPositionY(y, MoveDownDuration);
        if (then is not null) move.Then(then);
    }

    public void Setup(TaskInfo taskInfo, TaskProgress taskProgress, TaskProgress oldTaskProgress)
    {
        Node.SetActive(false);
        (Fade.Alpha, DescText.Text, _goal) = (1, taskInfo.description, taskInfo.Goal);
        (_before, _after) = (Read(oldTaskProgress), Read(taskProgress));

        (string, float, int) Read(TaskProgress progress) =>
            (GetSystem<ITaskSystem>().GetTaskProgress(taskInfo, progress, out float fraction, out int count, out _), fraction, count);
    }

    /// <summary>Slides in as the newest of <paramref name="of"/> toasts.</summary>
    public void PlayAppear(int of, Action callNext, Action free)
    {
        InAnimationPrecess = true;
        Node.SetParent(UIRoot.Instance.ToastParent);
        Node.Position = UIRoot.Instance.ToastStarter.Position;
        Node.SetActive(true);
        ShowProgress(_before.Text, _before.Fraction);
        var (rest, form) = Places(of) is [var place, ..] ? place : (UIRoot.Instance.ToastEnder.Position.Y, Whole);
        Take(form);
        Tween.Sequence(this)
            .Append(this.TweenPositionY(rest, MoveDownDuration).Eased(Ease.OutSine).Then(() => Arrive(callNext)))
            .Wait(Duration)
            .Append(Fade.TweenAlpha(0, FadeDuration).Eased(Ease.Linear))
            .Insert(0, Tween.Value(0, 1, ProgressDuration, CountUp).Eased(ProgressCurve).Then(Fill))
            .Then(() =>
            {
                InAnimationPrecess = true;
                Node.KillTweens();
                Effect.Clear();
                Node.SetActive(false);
                free();
            });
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

    // The screen under a resting toast may change, as a part slides in on the jigsaw: the toasts then find their places again.
    protected override void OnUpdate()
    {
        if (InAnimationPrecess || (_sinceLooked += Time.Delta) < LookEvery) return;
        _sinceLooked = 0;
        if (CoversWhereItIs) TypeEventSystem.Global.Send(new ToastRoomChanged());
    }

    /// <summary>Whether, resting where it is, it covers a word or small picture of the screen as it stands now.</summary>
    public bool CoversWhereItIs
    {
        get
        {
            var layer = UIRoot.Instance.ToastParent;
            return new ClearPlace(layer, Gap * layer.WorldScale.Y).Covers([ClearPlace.Around(Node)], Node.Position);
        }
    }

    private void Arrive(Action callNext)
    {
        InAnimationPrecess = false;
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
