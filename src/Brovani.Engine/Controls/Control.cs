namespace Brovani.Engine;

/// <summary>A component that the user works with the pointer. Its node's rectangle takes the hits, with or without a graphic.</summary>
public abstract class Control : Component, IHitTarget
{
    public event Action<bool>? InteractableChanged;

    /// <summary>False still stops the pointer, but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public bool TakesHits { get; set; } = true;

    /// <summary>Widens the target beyond the node's rectangle.</summary>
    public float HitPadding { get; set; }

    /// <summary>Live, interactable, and under no group that says otherwise.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.GetComponent<FadeGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable && IsActiveAndEnabled;
        }
    }

    public virtual bool Contains(Vector2 localPoint) => Node.Rect.Inflate(HitPadding).Contains(localPoint);
}
