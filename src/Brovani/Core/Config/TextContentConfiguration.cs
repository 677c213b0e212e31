namespace Brovani.Core;

/// <summary>What the home tiles say while their feature is locked or resting.</summary>
public sealed class TextContentConfiguration : IConfiguration
{
    public TextConfiguration commonLock = new();
    public TextConfiguration calendarCooldown = new();
    public TextConfiguration leaderboardCooldown = new();
    public TextConfiguration tournamentCooldown = new();

    public void Check(Limits must)
    {
        must.HaveText(commonLock.text);
        must.HaveText(calendarCooldown.text);
        must.HaveText(tournamentCooldown.text);
    }
}
