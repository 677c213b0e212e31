namespace Brovani.Core;

/// <summary>Asks for the game in progress to be written to its slot now, with the match's seconds if they are above 0.</summary>
public record struct GameArchive(ArchiveType ArchiveType, int Seconds);

/// <summary>Shows the home screen and its bars after a delay and then runs a callback, or hides them at once.</summary>
public record struct CallHome(bool Visible, bool OnlyHome = false, Action? OnHome = null, float Delay = 0);

/// <summary>Shows or hides the banner advertisement.</summary>
public record struct CallBanner(bool Visible);

/// <summary>A game's result has been shown, so a pop-up may follow.</summary>
/// <param name="Gameplayed">The games played, this one included.</param>
/// <param name="GuideType">0 unless a guide is waiting to be shown.</param>
/// <param name="OnSessionGuideAndDialog">Runs before the rating or the daily pop-up opens.</param>
public record struct OnSettlementExtraShow(
    int Gameplayed, int GameWoned = 0, int GuideType = 0, Action? OnSessionGuideAndDialog = null, SpecialGameMode SpecialMode = default);
