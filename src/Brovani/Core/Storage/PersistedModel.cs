namespace Brovani.Core;

/// <summary>A model that reads its record in the set-up phase and writes it whenever everything is stored.</summary>
public abstract class PersistedModel<TRecord>(string key) : AbstractModel where TRecord : class, ISaveRecord, new()
{
    /// <summary>The live record; null until the set-up phase.</summary>
    public TRecord Record { get; protected set; } = null!;

    /// <summary>The record of a player who has none yet, or whose stored one is unreadable.</summary>
    protected virtual TRecord CreateRecord() => new();

    /// <summary>Runs before the record is read: the place to leave out of its stored text what the record would drop at once.</summary>
    protected virtual void BeforeReading(IStorageUtility storage) { }

    /// <summary>Runs once the record is in place, whether it was read or created.</summary>
    protected virtual void OnLoaded() { }

    protected sealed override void OnSetup()
    {
        var storage = GetUtility<IStorageUtility>();
        BeforeReading(storage);
        var stored = storage.ReadOrSetAside<TRecord>(key);
        stored?.Repair();
        Record = stored ?? CreateRecord();
        SimpleEvent.OnStorage.Register(() => storage.SaveData(key, Record)).AddToUnregisterList(GameManager.Instance);
        OnLoaded();
    }
}
