namespace Brovani.SideGames;

/// <summary>Owns the saved state of the jigsaw event.</summary>
public interface IJigsawModel : IModel
{
    JigsawData Data { get; set; }
}

/// <inheritdoc cref="IJigsawModel"/>
public sealed class JigsawModel() : PersistedModel<JigsawData>(JigsawData.Key), IJigsawModel
{
    public JigsawData Data { get => Record; set => Record = value; }
}
