namespace Brovani.Widgets;

/// <summary>The simple player of skeletal clips: a fixed queue, single plays with callbacks, a fade, and replays with a pause.</summary>
public sealed class UISkeletonPlayer : SkeletonWidget
{
    private string? _gapAnimationName;
    private float _gapElapsed, _gapLength;
    private bool _inGap;

    /// <summary>The clips that <see cref="Play"/> plays in order.</summary>
    public IReadOnlyList<string> AnimationQueue { get; set; } = [];

    public bool LastLoop { get; set; }

    /// <summary>Seconds between two plays of <see cref="PlayGap"/>.</summary>
    public float Gap { get; set; } = 2;

    public void Play()
    {
        Begin();
        Enqueue(AnimationQueue, LastLoop);
    }

    public void Stop()
    {
        Node.SetActive(false);
        Skeleton.Clear();
    }

    public void PlayNow(string animationName, bool loop = false, Action? onComplete = null, float beginPosition = 0)
    {
        Node.SetActive(true);
        Skeleton.Set(animationName, loop, Math.Max(0, beginPosition));
        if (onComplete is not null) AddListener(animationName, onComplete);
    }

    /// <summary>Plays a clip and calls back whenever the named event is raised, in later plays too.</summary>
    public void PlayEvent(string animationName, string eventName, bool loop, Action? onEvent)
    {
        Begin();
        Skeleton.Set(animationName, loop);
        if (string.IsNullOrEmpty(eventName) || onEvent is null) return;
        Skeleton.EventRaised += (_, raised) =>
        {
            if (raised == eventName) onEvent();
        };
    }

    /// <summary>Plays a clip again and again, with <see cref="Gap"/> in between, until <see cref="CleanGapListener"/>.</summary>
    public void PlayGap(string animationName)
    {
        CleanGapListener();
        Begin();
        Skeleton.Set(_gapAnimationName = animationName);
        Skeleton.Completed += ReplayAfterGap;
    }

    public void CleanGapListener()
    {
        Skeleton.Completed -= ReplayAfterGap;
        _inGap = false;
    }

    public bool IsPlaying(string? animationName) => !string.IsNullOrEmpty(animationName) && Skeleton.Current == animationName;

    public void SetupPose() => Skeleton.ShowSetupPose();

    public void FadeNow(float value) => Skeleton.Color = Skeleton.Color.WithAlpha(value);

    public float GetFade() => Skeleton.Color.A;

    public ValueTween<float> TweenFade(float value, float duration) => Tween.Value(Skeleton, GetFade, FadeNow, value, duration);

    private void Begin()
    {
        Node.SetActive(true);
        Skeleton.Clear();
    }

    // The gap is timed here rather than by a started action, which would allocate at every replay. Like the skeleton, it stands
    // still while the node is inactive, and as replays are idle motion, also while nobody can see them.
    protected override void OnUpdate()
    {
        if (!_inGap || Ambient.IsStill(Node)) return;
        if (_gapElapsed >= _gapLength - Time.Tolerance)
        {
            _inGap = false;
            Skeleton.Set(_gapAnimationName!);
        }
        else _gapElapsed += Time.Delta;
    }

    private void ReplayAfterGap(string completed)
    {
        if (completed != _gapAnimationName) return;
        (_inGap, _gapElapsed, _gapLength) = (true, 0, Gap);
    }
}
