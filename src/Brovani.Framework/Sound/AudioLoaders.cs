namespace Brovani.Framework;

/// <summary>Which clip to load.</summary>
public sealed record AudioSearchKeys(string AssetName, string? AssetBundleName = null)
{
    public override string ToString() => $"AudioSearchKeys AssetName:{AssetName} AssetBundleName:{AssetBundleName}";
}

/// <summary>Loads one clip by name and holds it until it is unloaded.</summary>
public interface IAudioLoader
{
    AudioClip? Clip { get; }

    AudioClip? LoadClip(AudioSearchKeys keys);

    /// <param name="done">Is told whether an asset was found, and the clip if the asset is one.</param>
    void LoadClipAsync(AudioSearchKeys keys, Action<bool, AudioClip?> done);

    void Unload();
}

public interface IAudioLoaderPool
{
    IAudioLoader AllocateLoader();

    void RecycleLoader(IAudioLoader loader);
}

/// <summary>Keeps idle loaders for reuse.</summary>
public abstract class AbstractAudioLoaderPool : IAudioLoaderPool
{
    private readonly Stack<IAudioLoader> _idle = new(16);

    public IAudioLoader AllocateLoader() => _idle.TryPop(out var loader) ? loader : CreateLoader();

    public void RecycleLoader(IAudioLoader loader) => _idle.Push(loader);

    protected abstract IAudioLoader CreateLoader();
}

/// <summary>Where the sound kit gets the clips that it is asked for by name.</summary>
public sealed class SoundHubConfig
{
    public IAudioLoaderPool AudioLoaderPool { get; set; } = new ResourceHubAudioLoaderPool();
}
