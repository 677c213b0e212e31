/*
 * Turns a request into a panel: a loader from the pool fetches the template, the template builds
 * the panel, and the panel keeps that loader in its Loader property. A loader whose template is
 * missing goes straight back to the pool. After that the synchronous path throws, while the
 * asynchronous one hands null to its callback.
 */
namespace Brovani.Framework;

/// <summary>How the panel kit turns a request into a panel object.</summary>
public sealed class PanelHubConfig
{
    public IPanelLoaderPool PanelLoaderPool { get; set; } = new PresetPanelLoaderPool();

    public UIRoot Root => UIRoot.Instance;

    public UIPanel LoadPanel(PanelSearchKeys keys)
    {
        var loader = PanelLoaderPool.AllocateLoader();
        return Instantiate(loader.LoadPanelTemplate(keys), loader) ?? throw new InvalidOperationException(Missing(keys));
    }

    /// <summary>A template that cannot be loaded is logged, and answered with null.</summary>
    public void LoadPanelAsync(PanelSearchKeys keys, Action<UIPanel?> onPanelLoad)
    {
        var loader = PanelLoaderPool.AllocateLoader();
        // The callback reads the keys again to name a missing template, so they must not be
        // recycled before it has run.
        loader.LoadPanelTemplateAsync(keys, template =>
        {
            if (template is null)
                Log.Error(Missing(keys));
            onPanelLoad(Instantiate(template, loader));
        });
    }

    public void SetDefaultSizeOfPanel(IPanel panel) => panel.Node.Fill().Scaled(1);

    internal void ReleaseLoader(IPanelLoader loader)
    {
        // Unloading comes first, because once in the pool the loader can be lent out again as it
        // is.
        loader.Unload();
        PanelLoaderPool.RecycleLoader(loader);
    }

    private UIPanel? Instantiate(PanelTemplate? template, IPanelLoader loader)
    {
        if (template is null)
        {
            ReleaseLoader(loader);
            return null;
        }

        var panel = template.Instantiate();
        panel.Loader = loader;
        return panel;
    }

    private static string Missing(PanelSearchKeys keys) => $"There is no panel template at \"{keys.GameObjName}\".";
}
