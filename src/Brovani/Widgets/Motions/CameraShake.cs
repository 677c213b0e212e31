namespace Brovani.Widgets;

/// <summary>Shakes the view of everything below its node. The shake swells and fades, and ends where it began.</summary>
public sealed class CameraShake : Component
{
    private const float QuietShare = 1f / 60;

    private Tween? _shake;
    private Vector2 _offset;

    /// <summary>The widest swing from side to side, in screen units.</summary>
    public float ShakeLevel { get; init; } = 20;

    public float ShakeTime { get; init; } = .5f;

    public void Shake()
    {
        if (_shake is { IsAlive: true }) return;
        _shake = Tween.Value(0, 1, ShakeTime, Apply).Eased(Ease.Linear).OwnedBy(this);
    }

    private void Apply(float share)
    {
        if (share < QuietShare) return;
        var offset = ShakeLevel * float.SinPi(share) * new Vector2(Rng.Value - .5f, Rng.Value - .5f);
        Node.AnchoredPosition = Node.AnchoredPosition + _offset - offset;
        _offset = offset;
    }
}

/// <summary>Lets any panel shake the screen.</summary>
public static class CameraShakeExtensions
{
    public static void CameraShake(this UIPanel panel) => UIRoot.Instance.UICamera.GetOrAddComponent<CameraShake>().Shake();
}
