/*
 * Routes the game's events to three receivers: the analytics service, and the native side's
 * warehouse and attribution logs. Analytics events pass through Send, which queues them until
 * OnAnalyticsChecked sets _isAnalyticsReady and replays what was held. CheckAnalytics has to be
 * called once to set this going, which OnCreate does. The queue and the ready flag belong to the
 * main thread.
 */
namespace Brovani.Services;

// Analytics waits in the bridge until its service is ready; warehouse and attribution events go out at once.
public sealed partial class Platform
{
    private const string WarehouseTag = "Warehouse", AttributionTag = "Attribution";

    private readonly IAnalyticsSdk _sdk = Run.Find<IAnalyticsSdk>() ?? Run.Get<EventJournal>();
    private readonly List<PendingAnalyticsEvent> _pendingEvents = [];
    /// <summary>
    /// Holds one pair, whatever its key: a later call before the service is ready replaces it,
    /// whereas events are all kept.
    /// </summary>
    private (string Key, string Value)? _pendingProperty;
    private string? _pendingUserId;
    private bool _isAnalyticsReady;

    public void LogEvent(string eventName) => Send(eventName, []);

    /// <summary>
    /// An event that has to wait loses its parameter if the key or value is empty, and is queued by
    /// name alone; once the service is ready, the pair is passed on as given.
    /// </summary>
    public void LogEventBase(string eventName, string key, string value) =>
        Send(eventName, !_isAnalyticsReady && (key.IsNullOrEmpty() || value.IsNullOrEmpty()) ? [] : [(key, value)]);

    /// <summary>
    /// Zip stops at the shorter sequence, so three keys with two values give two pairs. The pairs
    /// are copied at once, so the caller may reuse its lists.
    /// </summary>
    public void LogEventBase(string eventName, IEnumerable<string> keys, IEnumerable<string> values) =>
        Send(eventName, [.. keys.Zip(values)]);

    public void SetUserPropertyString(string key, string value)
    {
        if (_isAnalyticsReady)
            _sdk.SetUserProperty(key, value);
        else
            _pendingProperty = (key, value);
    }

    public void SetUserID(string id)
    {
        if (_isAnalyticsReady)
            _sdk.SetUserId(id);
        else
            _pendingUserId = id;
        // Sends the uuid from GameManager, not the id given here. An id set early sends it twice:
        // now, and again on replay.
        GetUserUuid();
    }

    /// <summary>Hands the user's uuid to the native side.</summary>
    public void GetUserUuid() => Call(NativeMethod.SetUserUuid, GameManager.Instance.GetUserUuid());

    public void BISetAppVersion(string version) => Call(NativeMethod.SetAppVersion, version);

    public void WarehouseLogJsonEvent(string eventName, string jsonContent) =>
        LogWarehouse(NativeMethod.WarehouseLogJson, eventName, jsonContent);

    public void WarehouseLogEvent(string eventName) => LogWarehouse(NativeMethod.WarehouseLog, eventName);

    public void WarehouseLogEvent(string eventName, string key, string value) =>
        LogWarehouse(NativeMethod.WarehouseLog, eventName, key, value);

    public void LogAttributionEvent(string eventName) => Call(NativeMethod.AttributionLog, eventName);

    public void LogAttributionEvent(string eventName, string key, int value)
    {
        Call(NativeMethod.AttributionLog, eventName, key, value);
        this.D($"{eventName} :: {key} :: {value}", AttributionTag);
    }

    public void LogAttributionSubEvent(string eventName) => LogAttributionEvent(eventName, "sub", 1);

    private void LogWarehouse(string method, params object[] parts)
    {
        Call(method, parts);
        this.D($":: {string.Join(" :: ", parts)} ::", WarehouseTag);
    }

    private void Send(string eventName, (string Key, string Value)[] parameters)
    {
        if (_isAnalyticsReady)
            _sdk.LogEvent(eventName, parameters);
        else
            _pendingEvents.Add(new PendingAnalyticsEvent(eventName, parameters));
    }

    // The answer is handed to the main thread, so the queue needs no lock.
    private void CheckAnalytics()
    {
        var run = Run.Current;
        _sdk.CheckDependencies(available => run.Post(() => OnAnalyticsChecked(available)));
    }

    private void OnAnalyticsChecked(bool available)
    {
        if (!available)
        {
            Log.Error("The analytics service's dependencies are unavailable.");
            return;
        }

        _sdk.StartCollecting();
        // Must be set before the replay below, since SetUserPropertyString and SetUserID check it
        // and would otherwise only store their values again.
        _isAnalyticsReady = true;
        _pendingEvents.ForEach(pending => _sdk.LogEvent(pending.Name, pending.Parameters));
        _pendingEvents.Clear();
        // In spite of the var, this pattern matches only when a pair is held; null fails it.
        if (_pendingProperty is var (key, value))
            SetUserPropertyString(key, value);
        if (_pendingUserId is not null)
            SetUserID(_pendingUserId);
    }

    private sealed record PendingAnalyticsEvent(string Name, (string Key, string Value)[] Parameters);
}
