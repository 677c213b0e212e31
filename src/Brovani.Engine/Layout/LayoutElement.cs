namespace Brovani.Engine;

/// <summary>Tells a layout group to treat this child differently from its plain size.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>Replaces the node's size along each axis on which it is above 0.</summary>
    public Vector2 PreferredSize { get; set => Change(ref field, value); }

    /// <summary>This child's share of the group's spare room.</summary>
    public Vector2 FlexibleSize { get; set => Change(ref field, value); }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        AttachedNode?.Parent?.RequestLayout();
    }
}
