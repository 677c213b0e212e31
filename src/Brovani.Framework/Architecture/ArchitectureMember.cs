namespace Brovani.Framework;

/// <summary>The lifecycle that models and systems share.</summary>
public abstract class ArchitectureMember : IBelongToArchitecture, ICanSetArchitecture, ICanInit
{
    private IArchitecture _architecture = null!;

    public bool Initialized { get; set; }
    public bool Setuped { get; set; }

    public IArchitecture GetArchitecture() => _architecture;

    public void SetArchitecture(IArchitecture architecture) => _architecture = architecture;

    public void Init() => OnInit();

    public void Setup() => OnSetup();

    public void Deinit() => OnDeinit();

    /// <summary>Runs when the architecture is first reached, models before systems.</summary>
    protected virtual void OnInit() { }

    /// <summary>Runs once from the loading screen, models before systems.</summary>
    protected virtual void OnSetup() { }

    protected virtual void OnDeinit() { }

    protected T GetUtility<T>() where T : class, IUtility => _architecture.GetUtility<T>();
}

/// <summary>The base of every model.</summary>
public abstract class AbstractModel : ArchitectureMember, IModel;

/// <summary>The base of every system.</summary>
public abstract class AbstractSystem : ArchitectureMember, ISystem
{
    protected T GetSystem<T>() where T : class, ISystem => GetArchitecture().GetSystem<T>();

    protected T GetModel<T>() where T : class, IModel => GetArchitecture().GetModel<T>();
}
