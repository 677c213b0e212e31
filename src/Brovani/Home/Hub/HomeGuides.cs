namespace Brovani.Home;

/// <summary>The guides that point at a feature on the home screen, in the order in which they are shown.</summary>
public enum NoviceTaskType { Journey, Leaderboard, JigsawPuzzle, Championship, SessionGift, PiggyBank }

/// <summary>This feature's guide is due.</summary>
public readonly record struct DiscoverNewGuideTask(NoviceTaskType TaskID);

/// <summary>A guide has taken or left the home screen. The bars lie above its veil, so they follow by themselves.</summary>
public readonly record struct HomeGuideChanged(bool Running, bool Dark);

/// <summary>A home tile that a guide can point at.</summary>
public interface IGuidedTile
{
    /// <summary>Puts the guide's finger on the tile.</summary>
    void ShowFinger();
}
