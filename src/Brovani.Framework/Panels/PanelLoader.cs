namespace Brovani.Framework;

/// <summary>Fetches the template of one panel and holds it until the panel closes. A template that is not found is null.</summary>
public interface IPanelLoader
{
    PanelTemplate? LoadPanelTemplate(PanelSearchKeys keys);
    void LoadPanelTemplateAsync(PanelSearchKeys keys, Action<PanelTemplate?> onLoad);
    void Unload();
}

/// <summary>Lends out panel loaders.</summary>
public interface IPanelLoaderPool
{
    IPanelLoader AllocateLoader();
    void RecycleLoader(IPanelLoader loader);
}

/// <summary>A pool that keeps its idle loaders on a stack.</summary>
public abstract class AbstractPanelLoaderPool : IPanelLoaderPool
{
    private readonly Stack<IPanelLoader> _idle = new();

    public IPanelLoader AllocateLoader() => _idle.TryPop(out var loader) ? loader : CreatePanelLoader();

    public void RecycleLoader(IPanelLoader loader) => _idle.Push(loader);

    protected abstract IPanelLoader CreatePanelLoader();
}

/// <summary>The pool of the standard loader.</summary>
public sealed class PresetPanelLoaderPool : AbstractPanelLoaderPool
{
    protected override IPanelLoader CreatePanelLoader() => new PresetPanelLoader();
}

/// <summary>Takes a template from the root's own list, or else from its address.</summary>
public sealed class PresetPanelLoader : IPanelLoader
{
    private ResLoader? _resLoader;

    public PresetPanelLoader() => BuiltInResources.Mount(PanelTemplate.Folder, PanelTemplate.Find);

    private ResLoader Resources => _resLoader ??= ResLoader.Allocate();

    public PanelTemplate? LoadPanelTemplate(PanelSearchKeys keys) =>
        Preset(keys) ?? Resources.LoadSync<PanelTemplate>(keys.GameObjName ?? "");

    public void LoadPanelTemplateAsync(PanelSearchKeys keys, Action<PanelTemplate?> onLoad)
    {
        if (Preset(keys) is { } preset)
        {
            onLoad(preset);
            return;
        }

        PanelTemplate? template = null;
        Resources.Add2Load<PanelTemplate>(keys.GameObjName ?? "", (_, res) => template = res.Asset as PanelTemplate);
        Resources.LoadAsync(() => onLoad(template));
    }

    public void Unload()
    {
        _resLoader?.Recycle2Cache();
        _resLoader = null;
    }

    private static PanelTemplate? Preset(PanelSearchKeys keys) => UIRoot.Instance.TemplateMap.GetValueOrDefault(keys.PanelType?.Name ?? "");
}
