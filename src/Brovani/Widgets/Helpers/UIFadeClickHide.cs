namespace Brovani.Widgets;

/// <summary>Makes the button on its node hide or close the panel that it belongs to.</summary>
public sealed class UIFadeClickHide : Component
{
    /// <summary>Runs before the panel leaves.</summary>
    public event Action? onTrigger;

    /// <summary>True hides the panel, false closes it.</summary>
    public bool hideOrClose { get; set; } = true;

    public static T? FindComponent<T>(SceneObject start) where T : class => start.GetComponentInParent<T>();

    protected override void OnCreate()
    {
        if (FindComponent<UIPanel>(this) is not { } panel) return;
        GetComponent<Button>()?.OnClick(() =>
        {
            onTrigger?.Invoke();
            if (hideOrClose) PanelHub.Hide(panel);
            else PanelHub.PrepareClosePanel(panel);
        });
    }
}
