namespace Brovani.Widgets;

/// <summary>How a skeleton is blended; <see cref="None"/> falls back to the ordinary way.</summary>
public enum MaterialType { Default, Additive, None }

/// <summary>The player of skeletal clips that has a choice of blending, lists of clips, skins and listeners.</summary>
public sealed class UISkeletonSystem : SkeletonWidget
{
    private MaterialType _material;

    /// <summary>A group over the skeleton that hides it before an opening and after a closing.</summary>
    public FadeGroup? CanvasGroup { get; set; }

    public void Play(string animationName, bool isLoop = false, MaterialType materialType = MaterialType.Default)
    {
        if (Enum.IsDefined(materialType)) _material = materialType;
        Skeleton.Additive = _material == MaterialType.Additive;
        Skeleton.Set(animationName, isLoop);
    }

    public void Play(bool lastLoop, params IReadOnlyList<string> animationNames)
    {
        if (animationNames.Count == 0) TraceLogUtil.Log(LogLevel.Error, nameof(UISkeletonSystem), "动画序列长度为0");
        Enqueue(animationNames, lastLoop);
    }

    public void Stop()
    {
        Skeleton.Clear();
        Skeleton.ShowSetupPose();
    }

    public void ClearTracks() => Skeleton.Clear();

    public Skeleton GetSkeleton() => Skeleton;

    public bool IsAnimationPlaying() => Skeleton.Current is not null;

    public void SetColor(Color color) => Skeleton.Color = color;

    public MaterialType GetMaterial() => _material;

    public void SetAllDirty() => Node.Invalidate();

    public void SetSkin(string name) => Skeleton.SetSkin(name);

    public void AddStartListener(Action<string> listener) => Skeleton.Started += listener;

    public void AddInterruptListener(Action<string> listener) => Skeleton.Interrupted += listener;

    public void AddEndListener(Action<string> listener) => Skeleton.Ended += listener;

    /// <summary>A clip is let go of as soon as it ends.</summary>
    public void AddDisposeListener(Action<string> listener) => Skeleton.Ended += listener;

    public void AddCompleteListener(Action<string> listener) => Skeleton.Completed += listener;

    public void RemoveCompleteListener(Action<string>? listener) => Skeleton.Completed -= listener;

    /// <summary>The listener is given the clip's name, then the event's.</summary>
    public void AddEventListener(Action<string, string> listener) => Skeleton.EventRaised += listener;

    public void RemoveEventListener(Action<string, string> listener) => Skeleton.EventRaised -= listener;

    public void HandleFirstFrameFlash()
    {
        if (CanvasGroup is not { } group) return;
        group.Alpha = 0;
        ActionHub.NextFrame(() => group.Alpha = 1).Start(this);
    }

    public void HandleLastFrameFlash() => CanvasGroup?.Alpha = 0;
}
