namespace Brovani.Engine;

/// <summary>
/// A draggable window for tools, whose content is declared anew every frame through <see cref="Gui"/>. The calls are matched by their
/// order with the nodes of the frame before, so drawing, the pointer and tests treat it like any other part of the scene.
/// </summary>
public sealed class GuiWindow(GuiSkin skin, Action content) : Control, IDragHandler
{
    private readonly Stack<(Node Container, int Used)> _open = new();
    private readonly Label _title = skin.NewLabel();
    private Node _body = null!;

    public GuiSkin Skin => skin;

    public string Title { get => _title.Text; set => _title.Text = value; }

    /// <summary>The top left corner from the screen's top left, in the window's own units with y running down.</summary>
    public Vector2 Corner
    {
        get => Node.AnchoredPosition * new Vector2(1, -1) / Node.Scale;
        set => Node.AnchoredPosition = value * new Vector2(1, -1) * Node.Scale;
    }

    /// <summary>The pointer is down on this window or on something in it.</summary>
    public bool IsHeld => Input.PressedNode?.IsUnder(Node) == true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Some of the title always stays within reach.
        var reach = Screen.Size / Node.Scale - new Vector2(skin.RowHeight * 2);
        Corner = Vector2.Clamp(Corner + pointer.Delta * new Vector2(1, -1) / Node.Scale,
            new Vector2(skin.RowHeight * 2 - Node.Width, 0), reach);
    }

    /// <summary>The next node of the open container: the one from the last frame if that was of the same kind, else a new one.</summary>
    internal GuiElement Next(object kind, float width, Func<SceneObject> create)
    {
        var (container, used) = _open.Pop();
        _open.Push((container, used + 1));
        var element = used < container.Children.Count ? container.Children[used].GetComponent<GuiElement>() : null;
        if (element is null || !element.Kind.Equals(kind))
        {
            element?.Node.Destroy();
            element?.Node.SetParent(null);
            element = create().AddComponent(new GuiElement(kind));
            bool inRow = container.GetComponent<StackLayout>()!.Axis == Axis.Horizontal;
            _ = width > 0 ? element.Width(width) : inRow ? element.Width(1).Flexible() : element.FillWidth(Padding(container));
            container.Add(element);
            element.Node.SiblingIndex = used;
        }
        element.Node.SetActive(true);
        return element;
    }

    internal void Open(Node container) => _open.Push((container, 0));

    internal void Close()
    {
        var (container, used) = _open.Pop();
        for (int i = used; i < container.Children.Count; i++) container.Children[i].SetActive(false);
    }

    protected override Node Layout()
    {
        _body = Nodes.Column(skin.Gap).Aligned(Align.Top).Padded(new Insets(skin.Gap, skin.RowHeight, skin.Gap, skin.Gap))
            .With(Image.Solid(skin.Window));
        return _body.Pin(Align.TopLeft);
    }

    protected internal override void OnUpdate()
    {
        Run.Get<Gui.Pass>().Window = this;
        Open(_body);
        try
        {
            Next(_title, 0, () => _title.Justified(Align.Center).Unmanaged().Pin(Align.Top).Height(skin.RowHeight));
            content();
        }
        finally
        {
            Close();
        }
    }

    private static float Padding(Node container) => container.GetComponent<StackLayout>()!.Padding.Left;
}

/// <summary>Marks a node as made by one kind of call, and keeps its click until the next frame's call asks.</summary>
internal sealed class GuiElement(object kind) : Component
{
    private bool _clicked;

    public object Kind => kind;

    public string Text { set => GetComponentInChildren<Label>()!.Text = value; }

    public bool TakeClick()
    {
        (bool clicked, _clicked) = (_clicked, false);
        return clicked;
    }

    protected internal override void OnCreate() => GetComponent<Button>()?.OnClick(() => _clicked = true);
}
