namespace Brovani.Widgets;

/// <summary>
/// Makes its node follow <paramref name="bone"/> while the skeleton plays. A bone with a graphic or a fade of its own is a slot,
/// whose colour is followed too.
/// </summary>
public sealed class UISkeletonSlotReplacer(UISkeletonSystem skeletonSystem, Node bone) : Component
{
    private Vector2 _baseLocalScale;
    private Graphic? _graphic;
    private FadeGroup? _canvasGroup;
    private List<Graphic> _childGraphics = [];

    public Vector2 Offset { get; init; }
    public bool ResetParentToSkeleton { get; init; } = true;
    public bool HandleChildrenColor { get; init; } = true;
    public bool IgnoreTransform { get; init; }
    public bool IgnoreRotation { get; init; }
    public bool IgnoreScale { get; init; }
    public bool IgnoreColor { get; init; }

    /// <summary>Fades the node's group rather than colouring its graphic, when it has both.</summary>
    public bool CanvasGroupFirst { get; init; }

    /// <summary>Gives labels the slot's whole colour and not only its alpha.</summary>
    public bool ForceTextColor { get; init; }

    protected override void OnCreate()
    {
        (_baseLocalScale, _graphic, _canvasGroup) = (Node.Scale, GetComponent<Graphic>(), GetComponent<FadeGroup>());
        if (ResetParentToSkeleton) Node.SetParent(skeletonSystem.Node);
        _childGraphics = GetComponentsInChildren<Graphic>(includeInactive: true);
    }

    protected override void OnLateUpdate()
    {
        if (!skeletonSystem.IsAnimationPlaying()) return;
        if (!IgnoreTransform) Node.LocalPosition = skeletonSystem.Node.ToLocal(bone.Position) + Offset;
        if (!IgnoreRotation) Node.Rotation = bone.Rotation;
        if (!IgnoreScale) Node.Scale = _baseLocalScale * bone.Scale;
        if (!IgnoreColor) FollowColor(bone.GetComponent<Graphic>(), bone.GetComponent<FadeGroup>());
    }

    private void FollowColor(Graphic? slot, FadeGroup? fade)
    {
        if (slot is null && fade is null) return;
        var color = (slot?.Color ?? Color.White) * Color.White.WithAlpha(fade?.Alpha ?? 1);

        if (_canvasGroup is not null && (CanvasGroupFirst || _graphic is null)) _canvasGroup.Alpha = color.A;
        else if (_graphic is not null) Paint(_graphic, color);

        if (!HandleChildrenColor) return;
        foreach (var graphic in _childGraphics)
            if (graphic.IsAlive) Paint(graphic, color);
    }

    private void Paint(Graphic graphic, Color color) =>
        graphic.Color = graphic is Label && !ForceTextColor ? graphic.Color.WithAlpha(color.A) : color;
}
