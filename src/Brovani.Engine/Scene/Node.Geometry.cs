namespace Brovani.Engine;

// The anchored rectangle. Anchors are fractions of the parent's rectangle, the pivot a fraction of this one; y runs up.
public sealed partial class Node
{
    private static readonly Vector2 Half = new(.5f);

    private Vector2 _sizeDelta, _size;
    private Matrix3x2 _worldMatrix;
    private bool _worldStale = true;

    public Vector2 AnchorMin { get; set { if (Differs(ref field, value)) Reshape(); } } = Half;

    public Vector2 AnchorMax { get; set { if (Differs(ref field, value)) Reshape(); } } = Half;

    public Vector2 Pivot { get; set { if (Differs(ref field, value)) Reshape(); } } = Half;

    /// <summary>The pivot's distance from its anchor point.</summary>
    public Vector2 AnchoredPosition { get; set { if (Differs(ref field, value)) Move(); } }

    public Vector2 Scale { get; set { if (Differs(ref field, value)) Move(); } } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set { if (Differs(ref field, value)) Move(); } }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            _widthGiven |= value.X != _sizeDelta.X;
            _heightGiven |= value.Y != _sizeDelta.Y;
            if (Differs(ref _sizeDelta, value)) Reshape();
        }
    }

    /// <summary>The rectangle's size, whatever the anchors.</summary>
    public Vector2 Size { get => _size; set => SizeDelta += value - _size; }

    public float Width { get => _size.X; set => Size = _size with { X = value }; }

    public float Height { get => _size.Y; set => Size = _size with { Y = value }; }

    /// <summary>The bottom-left corner's distance from the lower anchors.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top-right corner's distance from the upper anchors.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * _size, _size);

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + AnchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    /// <summary>The pivot in world space.</summary>
    public Vector2 Position { get => WorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation { get => Rotation + (Parent?.WorldRotation ?? 0); set => Rotation = value - (Parent?.WorldRotation ?? 0); }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!_worldStale) return _worldMatrix;
            var local = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            local.Translation = LocalPosition;
            _worldStale = false;
            return _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Rect.Min + Parent._size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no local space; every point is then its pivot.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private static bool Differs<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return false;
        slot = value;
        return true;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Place(Vector2 position, Vector2 scale, float rotation)
    {
        var outer = Parent?.WorldScale ?? Vector2.One;
        if (outer.X != 0 && outer.Y != 0) Scale = scale / outer;
        WorldRotation = rotation;
        Position = position;
    }

    private void Move()
    {
        Invalidate();
        ForgetWorld();
    }

    private void ForgetWorld()
    {
        if (_worldStale) return;
        _worldStale = true;
        foreach (var child in ChildList) child.ForgetWorld();
    }

    private void Reshape()
    {
        Move();
        var size = (Parent?._size ?? Vector2.Zero) * (AnchorMax - AnchorMin) + _sizeDelta;
        if (!Differs(ref _size, size)) return;

        for (int i = 0; i < ChildList.Count; i++) ChildList[i].Reshape();
        Parent?.RequestLayout();
        RequestLayout();
        for (int i = 0; i < ComponentList.Count; i++)
        {
            var component = ComponentList[i];
            if (component.IsActiveAndEnabled) Log.Guard(component, static due => due.OnResize());
            else if (component.IsCreated) component.ResizedWhileAway = true;
        }
    }
}
