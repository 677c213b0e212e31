namespace Brovani.Framework;

/// <summary>What a panel is built from: its class, whose layout declares the tree. Every panel class is found by its name.</summary>
public sealed record PanelTemplate(Type PanelType)
{
    public const string Folder = "Prefabs/", Prefix = ResourcesRes.UrlPrefix + Folder;

    private static readonly Lazy<ILookup<string, Type>> Classes = new(FindClasses);

    /// <summary>The template of the one panel class that has this name, in any letter case.</summary>
    public static PanelTemplate? Find(string name) => Classes.Value[name].ToList() is [var type] ? new PanelTemplate(type) : null;

    /// <summary>A new panel with its tree built, outside the scene, so that no hook has run yet.</summary>
    public UIPanel Instantiate()
    {
        var panel = (UIPanel)Activator.CreateInstance(PanelType)!;
        panel.Node.IsDrawScope = true;

        // Fixed now, before hooks add or activate anything.
        _ = panel.uiTweenObjs;
        return panel;
    }

    private static ILookup<string, Type> FindClasses()
    {
        string framework = typeof(UIPanel).Assembly.FullName!;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetReferencedAssemblies().Any(reference => reference.FullName == framework))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(UIPanel)))
            .ToLookup(type => type.Name, StringComparer.OrdinalIgnoreCase);
    }
}
