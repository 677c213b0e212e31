namespace Brovani.Progression;

/// <summary>The notice of a finished task: it slides in, counts its bar up, stays a moment and fades.</summary>
public sealed partial class Toast : ViewController
{
    private (string Text, float Fraction, int Count) _before, _after;
    private int _goal;

    /// <summary>While it slides or moves down, and once it has faded.</summary>
    public bool InAnimationPrecess { get; private set; }

    /// <summary>Below the counters at the top, and further down where a page's title or tabs would be covered there.</summary>
    private static float RestingHeight =>
        ClearOfToasts.RestClearOfTitles(UIRoot.Instance.ToastEnder.Position.Y, Height, TitleGap);

    public void Setup(TaskInfo taskInfo, TaskProgress taskProgress, TaskProgress oldTaskProgress)
    {
        Node.SetActive(false);
        (Fade.Alpha, DescText.Text, _goal) = (1, taskInfo.description, taskInfo.Goal);
        (_before, _after) = (Read(oldTaskProgress), Read(taskProgress));

        (string, float, int) Read(TaskProgress progress) =>
            (GetSystem<ITaskSystem>().GetTaskProgress(taskInfo, progress, out float fraction, out int count, out _), fraction, count);
    }

    public void PlayAppear(Action callNext, Action free)
    {
        InAnimationPrecess = true;
        Node.SetParent(UIRoot.Instance.ToastParent);
        Node.Position = UIRoot.Instance.ToastStarter.Position;
        Node.SetActive(true);
        ShowProgress(_before.Text, _before.Fraction);
        Tween.Sequence(this)
            .Append(this.TweenPositionY(RestingHeight, MoveDownDuration).Eased(Ease.OutSine).Then(() => Arrive(callNext)))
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

    /// <summary>Moves to <paramref name="cnt"/> places below the newest toast.</summary>
    public void PlayDown(int cnt, Action callNext)
    {
        InAnimationPrecess = true;
        this.TweenPositionY(RestingHeight - DownDistance * cnt, MoveDownDuration).Then(() => Arrive(callNext));
    }

    /// <summary>Whether a toast <paramref name="below"/> places under the newest would leave every title clear.</summary>
    public static bool FitsInStack(int below) => !ClearOfToasts.StackCovers(RestingHeight - DownDistance * below, Height, TitleGap);

    /// <summary>Moves to its resting place <paramref name="below"/> places under the newest toast, as it stands now.</summary>
    public void Settle(int below) => this.TweenPositionY(RestingHeight - DownDistance * below, MoveDownDuration);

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
