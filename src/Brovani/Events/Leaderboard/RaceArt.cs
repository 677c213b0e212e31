namespace Brovani.Events;

/// <summary>The pictures that the race's screens share.</summary>
public static class RaceArt
{
    /// <summary>Stands for one session.</summary>
    public static Sprite Flag => Sprite.Art("leaderboard/flag");

    /// <summary>What holds the rewards of a rank on the podium.</summary>
    public static SceneObject Box(int rank, float size) => rank switch
    {
        1 => Chests.Chest(BoxType.GOLDEN, size).Looping(Chests.Waiting),
        2 => Chests.Chest(BoxType.SILVER, size),
        _ => Picture(Icons.GiftTeal, size * .82f),
    };
}
