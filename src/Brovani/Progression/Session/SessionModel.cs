namespace Brovani.Progression;

/// <summary>Owns the saved state of the session box.</summary>
public interface ISessionModel : IModel
{
    SessionData SessionData { get; set; }
}

/// <inheritdoc cref="ISessionModel"/>
public sealed class SessionModel() : PersistedModel<SessionData>(SessionData.Key), ISessionModel
{
    public SessionData SessionData { get => Record; set => Record = value; }
}
