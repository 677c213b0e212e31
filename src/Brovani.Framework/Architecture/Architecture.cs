/*
 * Builds and holds one container for each concrete T in a run, and routes lookups, commands,
 * queries and events through it. The first read of Interface creates the instance, lets Init
 * register members, applies the patch if there is one, then initialises models before systems.
 * Setup is a separate, later pass, and Deinit ends the members and empties the container. The
 * instance and the patch sit in a State object fetched from Run, not in static fields.
 */
namespace Brovani.Framework;

/// <summary>The base of an application's one container, built when <see cref="Interface"/> is first read in a run.</summary>
public abstract class Architecture<T> : IArchitecture where T : Architecture<T>, new()
{
    private readonly IOCContainer _container = new();
    private readonly TypeEventSystem _events = new();
    private bool _inited;

    private static State S => Run.Get<State>();

    public static IArchitecture Interface => S.Instance ?? Build();

    /// <summary>Runs once after the registrations and before any initialisation, so it can swap an instance.</summary>
    public static Action<T>? OnRegisterPatch { get => S.Patch; set => S.Patch = value; }

    private static T Build()
    {
        // Stored before Init runs, so a member that reads Interface during the build gets this
        // instance instead of starting a second build.
        var architecture = S.Instance = new T();
        Locator.Adopt(architecture);
        architecture.Init();
        OnRegisterPatch?.Invoke(architecture);

        // The filter is checked as the walk proceeds, so an instance stored under two keys is
        // initialised once.
        foreach (var member in architecture.ModelsThenSystems().Where(member => !member.Initialized))
            Initialize(member);

        architecture._inited = true;
        return architecture;
    }

    /// <summary>Registers the application's systems, models and utilities.</summary>
    protected abstract void Init();

    public virtual void Setup()
    {
        foreach (var member in ModelsThenSystems().Where(member => !member.Setuped))
        {
            member.Setup();
            // Set only after Setup returns, so a member that throws is tried again on the next
            // call, while finished ones are skipped.
            member.Setuped = true;
        }
    }

    public void Deinit()
    {
        OnDeinit();
        // Systems end before models, the reverse of start-up, so a system can still use its models
        // here.
        var members = _container.GetInstancesByType<ISystem>().Concat<ICanInit>(_container.GetInstancesByType<IModel>());
        foreach (var member in members.Where(member => member.Initialized))
            member.Deinit();

        // Emptied only after the members have ended, since they may look each other up while doing
        // so.
        _container.Clear();
        S.Instance = null;
        Locator.Forget(this);
    }

    protected virtual void OnDeinit() { }

    public void RegisterSystem<TSystem>(TSystem system) where TSystem : class, ISystem => RegisterMember(system);

    public void RegisterModel<TModel>(TModel model) where TModel : class, IModel => RegisterMember(model);

    public void RegisterUtility<TUtility>(TUtility utility) where TUtility : class, IUtility => _container.Register(utility);

    public TSystem GetSystem<TSystem>() where TSystem : class, ISystem => _container.Get<TSystem>()!;

    public TModel GetModel<TModel>() where TModel : class, IModel => _container.Get<TModel>()!;

    public TUtility GetUtility<TUtility>() where TUtility : class, IUtility => _container.Get<TUtility>()!;

    public void SendCommand(ICommand command) => ExecuteCommand(command);

    public TResult SendCommand<TResult>(ICommand<TResult> command) => ExecuteCommand(command);

    public TResult SendQuery<TResult>(IQuery<TResult> query) => DoQuery(query);

    public void SendEvent<TEvent>() where TEvent : new() => _events.Send<TEvent>();

    public void SendEvent<TEvent>(TEvent e) => _events.Send(e);

    public IUnRegister RegisterEvent<TEvent>(Action<TEvent> onEvent) => _events.Register(onEvent);

    public void UnRegisterEvent<TEvent>(Action<TEvent> onEvent) => _events.UnRegister(onEvent);

    protected virtual void ExecuteCommand(ICommand command)
    {
        command.SetArchitecture(this);
        command.Execute();
    }

    protected virtual TResult ExecuteCommand<TResult>(ICommand<TResult> command)
    {
        command.SetArchitecture(this);
        return command.Execute();
    }

    protected virtual TResult DoQuery<TResult>(IQuery<TResult> query)
    {
        query.SetArchitecture(this);
        return query.Do();
    }

    /// <summary>
    /// The key is the type argument the caller used, so a lookup must name that same type. During
    /// the build a member is only stored and waits for its turn; once the build is over it is
    /// initialised at once, but is set up only by the next Setup call.
    /// </summary>
    private void RegisterMember<TMember>(TMember member) where TMember : class, ICanSetArchitecture, ICanInit
    {
        member.SetArchitecture(this);
        _container.Register(member);
        if (_inited)
            Initialize(member);
    }

    private IEnumerable<ICanInit> ModelsThenSystems() =>
        _container.GetInstancesByType<IModel>().Concat<ICanInit>(_container.GetInstancesByType<ISystem>());

    private static void Initialize(ICanInit member)
    {
        member.Init();
        member.Initialized = true;
    }

    private sealed class State
    {
        public T? Instance;
        public Action<T>? Patch;
    }
}
