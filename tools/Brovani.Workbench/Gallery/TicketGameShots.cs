/*
 * Stages the prize wheel and the scratch card, each opened on top of the journey panel. Open does
 * the common part: it hands out tickets, sends home away, opens the journey and then the game's
 * own panel. Turn, Scratch and Reveal start from it and play on until the prize is being shown or
 * uncovered.
 */
namespace Brovani.Workbench;

/// <summary>The prize wheel and the scratch card, before and after their prize is known, over the journey's map that offers them.</summary>
internal sealed class TicketGameShots : Shots
{
    public TicketGameShots()
    {
        Game("UIWheelPanel", game => Open<UIWheelPanel>(game, RewardData.WheelSpinId), Veteran);
        Game("UIWheelPanel-won", Turn, Veteran, settle: .8f);
        Game("UIScratchCardPanel", game => Open<UIScratchCardPanel>(game, RewardData.ScratchCardId), Veteran);
        Game("UIScratchCardPanel-scratched", Scratch, Veteran);
        Game("UIScratchCardPanel-revealed", Reveal, Veteran, settle: .7f);
    }

    private static void Veteran(UserData user) => user.analyzingData.gamesPlayed = 20;

    private static void Open<T>(GameDriver game, int ticketId) where T : UIPanel
    {
        // The tickets come before the panel, so that it opens with something to play.
        game.System<IPropSystem>().AddProp(ticketId, 3);
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        game.Open<UIJourneyPanel>(level: UILevel.Generic);
        game.Wait(.5f);
        game.Open<T>();
    }

    private static void Turn(GameDriver game)
    {
        Open<UIWheelPanel>(game, RewardData.WheelSpinId);
        game.Tap("SPIN");
        // The end is known by its sound, so the settle time counts from the wheel's stop, however
        // long it turns.
        game.Until(() => game.Sounds.Contains(Sounds.WheelEnd));
    }

    private static void Scratch(GameDriver game)
    {
        Open<UIScratchCardPanel>(game, RewardData.ScratchCardId);
        var cover = game.Until<ScratchCardController>().Node;
        // The strokes are given in the cover's own coordinates and turned into world positions, so
        // they stay on the card wherever it is laid out.
        game.Drag(cover.ToWorld(new(-300, 100)), cover.ToWorld(new(200, 300)));
        game.Drag(cover.ToWorld(new(-260, -120)), cover.ToWorld(new(290, 150)));
    }

    private static void Reveal(GameDriver game)
    {
        Open<UIScratchCardPanel>(game, RewardData.ScratchCardId);
        game.Tap("REVEAL");
    }
}
