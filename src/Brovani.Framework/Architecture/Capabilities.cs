namespace Brovani.Framework;

// Markers that say what a role may ask of its architecture.
public interface ICanGetModel : IBelongToArchitecture;
public interface ICanGetSystem : IBelongToArchitecture;
public interface ICanGetUtility : IBelongToArchitecture;
public interface ICanRegisterEvent : IBelongToArchitecture;
public interface ICanSendEvent : IBelongToArchitecture;
public interface ICanSendCommand : IBelongToArchitecture;
public interface ICanSendQuery : IBelongToArchitecture;

/// <summary>Fetches a model from the receiver's architecture.</summary>
public static class CanGetModelExtension
{
    public static T GetModel<T>(this ICanGetModel self) where T : class, IModel => self.GetArchitecture().GetModel<T>();
}

/// <summary>Fetches a system from the receiver's architecture.</summary>
public static class CanGetSystemExtension
{
    public static T GetSystem<T>(this ICanGetSystem self) where T : class, ISystem => self.GetArchitecture().GetSystem<T>();
}

/// <summary>Fetches a utility from the receiver's architecture.</summary>
public static class CanGetUtilityExtension
{
    public static T GetUtility<T>(this ICanGetUtility self) where T : class, IUtility => self.GetArchitecture().GetUtility<T>();
}
