namespace Brovani.Progression;

/// <summary>The steps of the tutorial game and of the guides that introduce each feature.</summary>
public interface INoviceSystem : ISystem
{
    BindableProperty<int> TournamentNoviceStep { get; }
    BindableProperty<int> JigsawNoviceStep { get; }
    BindableProperty<int> RaceNoviceStep { get; }
    BindableProperty<int> LeaderBoardNoviceStep { get; }

    /// <summary>Advances the tutorial by one step; false when it has none left.</summary>
    bool TryNextStep();

    /// <summary>Whether the result screen must lead the player home, to a newly unlocked feature.</summary>
    bool SettlementInterfaceGuide();

    /// <summary>The session-box guide that the result screen must show: 2 for a full box, 1 for its first game, else 0.</summary>
    int SettlementSessionGuide();

    /// <summary>Gives the dice with which a player leaves the tutorial.</summary>
    void GiveYouInitialProp();
}
