namespace Brovani.Widgets;

/// <summary>Shrinks a guide's hole from the whole screen onto its resting rectangle. By default the hole is its own node.</summary>
public sealed class UIImageScreenSizeChange(Node? hole = null) : Component, IClosingIn
{
    private static readonly Vector2 HalfScreen = new(Screen.ReferenceWidth / 2, Screen.ReferenceHeight / 2);

    private Vector2 _originOffsetMin, _originOffsetMax;

    public float Duration { get; init; } = .4f;

    public Ease Curve { get; init; } = Ease.OutCubic;

    /// <summary>Scales down from <see cref="FullScale"/>, in place of moving the rectangle's sides.</summary>
    public bool UseScale { get; init; }

    public float FullScale { get; init; } = 1;

    private Node Hole => hole ?? Node;

    /// <summary>Where the hole rests, in world space, however far it has closed in now.</summary>
    public Rect RestingWorldRect
    {
        get
        {
            var now = Hole.WorldRect;
            if (UseScale)
            {
                var (pivot, scale) = (Hole.Position, Hole.Scale);
                return Rect.Between(pivot + (now.Min - pivot) / scale, pivot + (now.Max - pivot) / scale);
            }
            var outer = Hole.Parent?.WorldScale ?? Vector2.One;
            return Rect.Between(now.Min + (_originOffsetMin - Hole.OffsetMin) * outer, now.Max + (_originOffsetMax - Hole.OffsetMax) * outer);
        }
    }

    /// <summary>Starts a frame later. Deactivation ends it without the callback.</summary>
    public void PlayFullScreenAnimation(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Close(callback));
    }

    protected override void OnCreate() => (_originOffsetMin, _originOffsetMax) = (Hole.OffsetMin, Hole.OffsetMax);

    private IEnumerator Close(Action? callback)
    {
        yield return null;
        for (float elapsed = Time.Delta; elapsed < Duration; elapsed += Time.Delta)
        {
            Show(Curve.At(elapsed / Duration));
            yield return null;
        }
        Show(1);
        callback?.Invoke();
    }

    private void Show(float share)
    {
        if (UseScale) Hole.Scaled(float.Lerp(FullScale, 1, share));
        else (Hole.OffsetMin, Hole.OffsetMax) =
            (Vector2.Lerp(-HalfScreen, _originOffsetMin, share), Vector2.Lerp(HalfScreen, _originOffsetMax, share));
    }
}
