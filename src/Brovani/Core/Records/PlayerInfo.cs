namespace Brovani.Core;

/// <summary>A player as the user sees them.</summary>
public sealed class PlayerInfo
{
    public const string DefaultAvatar = "default_photo";

    public string name = "";
    public string avatar = "";

    /// <summary>True for the user, false for a bot.</summary>
    public bool isPlayer;

    /// <summary>A bot's avatar id; 0 for the user.</summary>
    public int id;
}
