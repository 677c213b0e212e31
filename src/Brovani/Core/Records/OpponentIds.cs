using System.Globalization;

namespace Brovani.Core;

/// <summary>Recovers the bots' avatar ids for event records that were stored without them.</summary>
public static class OpponentIds
{
    private const string AvatarPrefix = "image_";

    /// <summary>Reads each id from its avatar's name and gives it to the player; one that does not parse counts as 0.</summary>
    public static List<int> Recover(IEnumerable<PlayerInfo?> players)
    {
        List<int> ids = [];
        foreach (var player in players)
        {
            if (player?.avatar?.StartsWith(AvatarPrefix, StringComparison.Ordinal) != true)
                continue;
            if (int.TryParse(player.avatar.AsSpan(AvatarPrefix.Length), CultureInfo.InvariantCulture, out int id))
                player.id = id;
            ids.Add(id);
        }
        return ids;
    }
}
