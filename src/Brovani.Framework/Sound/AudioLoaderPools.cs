/*
 * Supplies the loaders with which AudioPlayer turns a sound's name into a clip, from one of two
 * sources. The base pool hands out an idle loader before it calls CreateLoader, so Unload must
 * leave a loader ready for another clip. Both kinds report an asset that is not an AudioClip as
 * found but with a null clip, which AudioPlayer logs as an error.
 */
namespace Brovani.Framework;

/// <summary>Loads clips straight from the built-in resources.</summary>
public sealed class DefaultAudioLoaderPool : AbstractAudioLoaderPool
{
    protected override IAudioLoader CreateLoader() => new DefaultAudioLoader();

    private sealed class DefaultAudioLoader : IAudioLoader
    {
        public AudioClip? Clip { get; private set; }

        public AudioClip? LoadClip(AudioSearchKeys keys) => Clip = BuiltInResources.Load<AudioClip>(keys.AssetName);

        /// <summary>
        /// Runs done before it returns, so a player whose sound is missing has already stopped when
        /// its Play returns.
        /// </summary>
        public void LoadClipAsync(AudioSearchKeys keys, Action<bool, AudioClip?> done)
        {
            object? asset = BuiltInResources.Load(keys.AssetName);
            done(asset is not null, Clip = asset as AudioClip);
        }

        public void Unload() => Clip = null;
    }
}

/// <summary>Loads clips through the resource kit, so from any address that it knows.</summary>
public sealed class ResourceHubAudioLoaderPool : AbstractAudioLoaderPool
{
    protected override IAudioLoader CreateLoader() => new ResourceHubAudioLoader();

    private sealed class ResourceHubAudioLoader : IAudioLoader
    {
        /// <summary>
        /// Kept across Unload, which releases what it loaded, and used again for the next clip.
        /// </summary>
        private readonly ResLoader _loader = ResLoader.Allocate();

        public AudioClip? Clip { get; private set; }

        public AudioClip? LoadClip(AudioSearchKeys keys) =>
            Clip = _loader.LoadAssetSync(ResSearchKeys.Allocate(keys.AssetName, keys.AssetBundleName)) as AudioClip;

        public void LoadClipAsync(AudioSearchKeys keys, Action<bool, AudioClip?> done)
        {
            // Set by the asset's own callback and read by the final one; it stays null when the
            // load fails, so done gets false and null.
            IRes? found = null;
            _loader.Add2Load(keys.AssetBundleName, keys.AssetName, (loaded, res) => found = loaded ? res : null);
            _loader.LoadAsync(() => done(found is not null, Clip = found?.Asset as AudioClip));
        }

        public void Unload()
        {
            Clip = null;
            _loader.ReleaseAllRes();
        }
    }
}
