namespace Brovani.Progression;

/// <summary>Where the session box stands.</summary>
public enum SessionState { Idle, InProgress, WaitReward }

/// <summary>The saved state of the session box.</summary>
public sealed class SessionData : ISaveRecord
{
    public const string Key = "SESSION-DATA";

    /// <summary>The games counted towards the current box.</summary>
    public int currentSession;
    public SessionState sessionState;
}
