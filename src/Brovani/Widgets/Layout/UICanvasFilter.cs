namespace Brovani.Widgets;

/// <summary>Lets its button take the pointer only when it is on an allow list; an empty list allows every button.</summary>
public sealed class UICanvasFilter : Component, IHitFilter
{
    private IReadOnlyList<Node?> _allowButtonList = [];

    public bool IsRaycastLocationValid => _allowButtonList.Contains(Node) || !_allowButtonList.Any(entry => entry is { IsAlive: true });

    public void ResetNewFilter(IReadOnlyList<Node?>? allowList) => _allowButtonList = allowList ?? [];

    bool IHitFilter.AcceptsHit(Vector2 worldPoint) => IsRaycastLocationValid;
}

/// <summary>Filters every button of the scene at once.</summary>
public static class RaycastFilterExtensions
{
    public static void ResetNewFilter(this UIPanel panel, IReadOnlyList<Node?>? allowList)
    {
        foreach (var button in InScene<Button>(panel)) button.GetOrAddComponent<UICanvasFilter>();
        foreach (var filter in InScene<UICanvasFilter>(panel)) filter.ResetNewFilter(allowList);
    }

    public static void RemoveFilters(this UIPanel panel) => InScene<UICanvasFilter>(panel).ForEach(filter => filter.Destroy());

    private static List<T> InScene<T>(UIPanel panel) where T : Component =>
        panel.Node.Scene.Root.GetComponentsInChildren<T>(includeInactive: true);
}
