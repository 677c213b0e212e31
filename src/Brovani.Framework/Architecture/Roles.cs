namespace Brovani.Framework;

/// <summary>Something that knows the architecture it lives in.</summary>
public interface IBelongToArchitecture
{
    IArchitecture GetArchitecture();
}

/// <summary>Something the architecture adopts when it is registered or sent.</summary>
public interface ICanSetArchitecture
{
    void SetArchitecture(IArchitecture architecture);
}

/// <summary>The two start-up phases of a model or system; the architecture sets both flags.</summary>
public interface ICanInit
{
    bool Initialized { get; set; }
    bool Setuped { get; set; }

    void Init();
    void Setup();
    void Deinit();
}

/// <summary>Holds state.</summary>
public interface IModel : ICanSetArchitecture, ICanGetUtility, ICanSendEvent, ICanInit;

/// <summary>Holds rules.</summary>
public interface ISystem : ICanSetArchitecture, ICanGetModel, ICanGetUtility, ICanRegisterEvent, ICanSendEvent, ICanGetSystem, ICanInit;

/// <summary>A service with no lifecycle.</summary>
public interface IUtility;

/// <summary>A view-side client of the run's architecture.</summary>
public interface IController : ICanSendCommand, ICanGetSystem, ICanGetModel, ICanRegisterEvent, ICanSendQuery, ICanGetUtility
{
    IArchitecture IBelongToArchitecture.GetArchitecture() => Locator.Architecture;
}

/// <summary>A request that the architecture runs.</summary>
public interface ICommand : ICanSetArchitecture
{
    void Execute();
}

/// <summary>A request that the architecture runs for its result.</summary>
public interface ICommand<out TResult> : ICanSetArchitecture
{
    TResult Execute();
}

/// <summary>A question that the architecture answers.</summary>
public interface IQuery<out TResult> : ICanSetArchitecture
{
    TResult Do();
}
