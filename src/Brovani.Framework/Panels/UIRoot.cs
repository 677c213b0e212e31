namespace Brovani.Framework;

/// <summary>
/// The layers that panels live in, and three gates over input: the dispatcher's holds, an invisible blocker with holds of
/// its own, and the black fade. Each holder takes and gives back its own hold (see <see cref="Holds"/>).
/// </summary>
public sealed class UIRoot : Component, ISingleton
{
    // A toast rests below the bar of counters at the top, which rewards fly into while it shows.
    private const float ToastRest = -275;

    public static UIRoot Instance => SceneSingletonProperty<UIRoot>.Instance;

    private readonly Holds _blockers = new();

    /// <summary>Templates by class name, which take the place of those at the panels' addresses.</summary>
    public Dictionary<string, PanelTemplate> TemplateMap { get; } = [];

    /// <summary>The whole screen, in the units that panels are laid out in.</summary>
    public Node Canvas => Node;

    public CanvasScaler CanvasScaler { get; } = new();

    /// <summary>Holds every panel layer, so moving it shakes the picture.</summary>
    public Node UICamera { get; } = Layer(nameof(UICamera));

    public Node Bg { get; } = Layer(nameof(Bg));
    public Node Home { get; } = Layer(nameof(Home));
    public Node Common { get; } = Layer(nameof(Common));
    public Node Generic { get; } = Layer(nameof(Generic));
    public Node Game { get; } = Layer(nameof(Game));
    public Node PopUI { get; } = Layer(nameof(PopUI));
    public Node CanvasPanel { get; } = Layer(nameof(CanvasPanel));

    public Node ToastParent { get; } = Layer(nameof(ToastParent));

    /// <summary>Where the newest toast rests.</summary>
    public Node ToastEnder { get; } = new Node(nameof(ToastEnder)).Anchored(Align.Top, 0, ToastRest);

    /// <summary>Above the panels and toasts, for what is no panel; see <see cref="Overlay{T}"/>.</summary>
    public Node Overlays { get; } = Layer(nameof(Overlays));

    public Image BlockRaycaster { get; } = Image.Solid(Color.Clear).Fill().Named(nameof(BlockRaycaster));

    /// <summary>The fade between screens; while it takes hits, input is not given back and the back key is refused.</summary>
    public Image Black { get; } = Image.Solid(Color.Clear).Fill().Named(nameof(Black));

    public static bool IsFading => Instance.Black.TakesHits;

    /// <summary>False raises the invisible blocker for this holder, true gives back its hold; it lowers once none is left.</summary>
    public static void CallBlockRaycast(bool canClick, object holder)
    {
        var blockers = Instance._blockers;
        if (canClick) blockers.Give(holder);
        else blockers.Take(holder);
        Instance.BlockRaycaster.TakesHits = !blockers.IsEmpty;
    }

    public static bool CanClickByBlockRaycast()
    {
        // A holder that was destroyed has given its hold back.
        if (Instance.BlockRaycaster.TakesHits && Instance._blockers.IsEmpty) Instance.BlockRaycaster.TakesHits = false;
        return !Instance.BlockRaycaster.TakesHits;
    }

    /// <summary>Keeps input off until a panel of class <typeparamref name="T"/> has opened.</summary>
    public static void HandInputTo<T>() where T : UIPanel => HandOff.To(typeof(T));

    /// <summary>Keeps input off until this holder gives it back.</summary>
    public static void DisableBlockRaycast(object holder) => Input.Hold(holder);

    /// <summary>Gives back this holder's hold on input, which comes back once no holder is left and the black fade is over; says whether it is on.</summary>
    /// <param name="checkAllUITween">First mark the tweens of every visible panel as idle.</param>
    public static bool EnableBlockRaycast(object holder, bool checkAllUITween = false)
    {
        if (checkAllUITween)
        {
            foreach (var tween in GetAllValidPanel().SelectMany(panel => panel.Tweens))
                tween.noAni = true;
        }

        Input.Release(holder);
        return Input.Enabled && !IsFading;
    }

    public static IReadOnlyList<UIPanel> GetAllValidPanel() => [.. PanelHub.Table.Where(panel => panel.IsVisible)];

    /// <summary>The root's one overlay of this class, which starts inactive.</summary>
    public T Overlay<T>() where T : Component, new()
    {
        if (Overlays.GetComponentInChildren<T>(includeInactive: true) is { } existing)
            return existing;

        var overlay = new T().Inactive();
        Overlays.Add(overlay);
        return overlay;
    }

    /// <summary>Moves a panel to its layer; a pop-up also comes to the front. A level that has no layer moves nothing.</summary>
    public void SetLevelOfPanel(UILevel level, IPanel panel)
    {
        panel.Node.SetParent(LayerOf(level) ?? panel.Node.Parent ?? CanvasPanel);
        if (level == UILevel.PopUI)
            panel.Node.MoveToFront();
        panel.Info?.Level = level;
    }

    public void SetResolution(float width, float height, float matchWidthOrHeight) =>
        (CanvasScaler.ReferenceResolution, CanvasScaler.MatchWidthOrHeight) = (new Vector2(width, height), matchWidthOrHeight);

    public Vector2 GetResolution() => CanvasScaler.ReferenceResolution;

    public float GetMatchOrWidthOrHeight() => CanvasScaler.MatchWidthOrHeight;

    void ISingleton.OnSingletonInit() { }

    protected override Node Layout()
    {
        CanvasScaler.MatchWidthOrHeight = Screen.Width > Screen.ReferenceWidth ? 1 : 0;
        return Layer(nameof(UIRoot)).With(CanvasScaler, new Moments()).Add(
            // Toasts lie over the pages and under the pop-ups, so that they never hide a window's title.
            UICamera.Add(Bg, Home, Common, Generic, Game, ToastParent.Add(ToastEnder), PopUI, CanvasPanel),
            Overlays,
            BlockRaycaster,
            Black);
    }

    private static Node Layer(string name) => new Node(name) { IsDrawScope = true }.Fill();

    private Node? LayerOf(UILevel level) => level switch
    {
        UILevel.Bg => Bg,
        UILevel.Home => Home,
        UILevel.Common => Common,
        UILevel.Generic => Generic,
        UILevel.Game => Game,
        UILevel.PopUI => PopUI,
        _ => null,
    };
}
