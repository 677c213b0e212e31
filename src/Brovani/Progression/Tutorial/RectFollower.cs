namespace Brovani.Progression;

/// <summary>Keeps its node on the middle of another, wherever that moves and however the screen changes.</summary>
public sealed class RectFollower : Component
{
    private Node? _target;

    public Node? Target => _target;

    public void Follow(Node target)
    {
        _target = target;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (_target is { IsAlive: true }) Node.Position = _target.WorldRect.Center;
    }
}
