/*
 * Gives each run one hub, whose constructor registers the file and serializer helpers in a
 * container. Files and Serializer look them up there at each use, and both Init methods hand over
 * to ResMgr.
 */
namespace Brovani.Framework;

/// <summary>The front door of the resource kit.</summary>
public sealed class ResourceHub
{
    public ResourceHub()
    {
        Container.Register<IZipFileHelper>(new ZipFileHelper());
        Container.Register<IBinarySerializer>(new BinarySerializer());
    }

    public static ResourceHub Get => Run.Get<ResourceHub>();

    public IOCContainer Container { get; } = new();

    internal IZipFileHelper Files => Container.Get<IZipFileHelper>()!;

    internal IBinarySerializer Serializer => Container.Get<IBinarySerializer>()!;

    public static void Init() => ResMgr.Init();

    public static IEnumerator InitAsync() => ResMgr.InitAsync();
}
