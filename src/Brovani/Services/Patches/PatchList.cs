using System.Xml.Serialization;

namespace Brovani.Services;

/// <summary>The patch list, as ServerInfo.xml holds it.</summary>
public sealed class ServerInfo
{
    [XmlElement] public List<VersionInfo> GameVersion = [];

    /// <summary>The latest patch of an application version, if it has any.</summary>
    public Pathces? CurrentPatch(string? version) => GameVersion.Find(entry => entry.Version == version)?.Pathces.LastOrDefault();
}

/// <summary>The patches of one application version, oldest first.</summary>
public sealed class VersionInfo
{
    [XmlAttribute] public string Version = "";
    [XmlElement] public List<Pathces> Pathces = [];
}

/// <summary>One numbered patch.</summary>
public sealed class Pathces
{
    [XmlAttribute] public int Version;
    [XmlAttribute] public string Des = "";
    [XmlElement] public List<Patch> Files = [];
}

/// <summary>One file of a patch.</summary>
public sealed class Patch
{
    [XmlAttribute] public string Name = "";
    [XmlAttribute] public string Url = "";
    [XmlAttribute] public string Platform = "";
    [XmlAttribute] public string Md5 = "";
    [XmlAttribute] public float Size;

    /// <summary>A patch file holds art and text, so one larger than this is no patch of this game.</summary>
    public const long MaxBytes = 64 << 20;

    /// <summary>
    /// The most bytes that the download may bring: the size that the list gives, or what it may stand for, since a float rounds a
    /// large size to the nearest that it can hold.
    /// </summary>
    public long MaxLength => Size > 0 ? Math.Min((long)MathF.BitIncrement(Size), MaxBytes) : WebRequest.DefaultMaxLength;
}

/// <summary>A file that ships packed with the application.</summary>
public sealed class ABMD5
{
    public string ABName = "";
    public float ABSize;
    public string MD5 = "";
}
