namespace Brovani.Services;

/// <summary>The far end of the <see cref="Platform"/> bridge. It answers later through <see cref="Platform.Receive"/>.</summary>
public interface INativeSide
{
    /// <summary>Calls a method by name; null stands for no result.</summary>
    object? Call(string method, params object[] arguments);
}

/// <summary>The service that analytics events are handed to.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Answers, on any thread, whether the service can be used.</summary>
    void CheckDependencies(Action<bool> onChecked);

    /// <summary>Switches on the collection of events, and of uncaught exceptions as fatal.</summary>
    void StartCollecting();

    void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters);
    void SetUserProperty(string key, string value);
    void SetUserId(string id);
}

/// <summary>The result of a login.</summary>
public sealed record ThirdPartyUserItem(string? uid, string? name, string? token)
{
    // Without this, the record's own text form would show the token.
    public override string ToString() => $"{name} ({uid})";
}

/// <summary>No video is ready; the wait overlay takes over the request.</summary>
public readonly record struct VideoAdsWaitEvent(Action? OnAdsClose, Action? OnAdsSkipped, Action? OnFailed);
