namespace Brovani.Framework;

/// <summary>Holds every system, model and utility under its interface. Asking for one that was never registered gives null.</summary>
public interface IArchitecture
{
    void RegisterSystem<TSystem>(TSystem system) where TSystem : class, ISystem;
    void RegisterModel<TModel>(TModel model) where TModel : class, IModel;
    void RegisterUtility<TUtility>(TUtility utility) where TUtility : class, IUtility;

    TSystem GetSystem<TSystem>() where TSystem : class, ISystem;
    TModel GetModel<TModel>() where TModel : class, IModel;
    TUtility GetUtility<TUtility>() where TUtility : class, IUtility;

    void SendCommand(ICommand command);
    TResult SendCommand<TResult>(ICommand<TResult> command);
    TResult SendQuery<TResult>(IQuery<TResult> query);

    void SendEvent<TEvent>() where TEvent : new();
    void SendEvent<TEvent>(TEvent e);
    IUnRegister RegisterEvent<TEvent>(Action<TEvent> onEvent);
    void UnRegisterEvent<TEvent>(Action<TEvent> onEvent);

    void Deinit();

    /// <summary>The second start-up phase: sets up every model and then every system, each at most once.</summary>
    void Setup();
}
