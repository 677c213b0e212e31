namespace Brovani.Core;

/// <summary>The run's configuration, read and checked when it is first asked for.</summary>
public sealed class GameContent(ConfigurationFolder folder)
{
    public GameContent() : this(new ConfigurationFolder(ContentFiles.PathOf("config"))) { }

    public BrovaniConfiguration Config { get; } = new(folder);

    public TextContentConfiguration TextContent { get; } = folder.Load<TextContentConfiguration>("textContent");

    public NetworkConfiguration Network { get; } = folder.Load<NetworkConfiguration>("network");
}
