/*
 * Pictures the guide panel with its longest line, and the five-of-a-kind celebration early and
 * later in its motion.
 */
namespace Brovani.Workbench;

/// <summary>The guide's bubble, and the five-of-a-kind celebration.</summary>
internal sealed class GuideShots : Shots
{
    public GuideShots()
    {
        Panel<UIGuidePanel>(() => new UIGuidePanelData { ChatText = LongestLine });
        Game("UIBrovaniPanel-early", Celebrate, settle: .3f);
        Game("UIBrovaniPanel", Celebrate, settle: 1);
    }

    /// <summary>
    /// The longest line is chosen by its raw text, before Fill puts the rule numbers in.
    /// </summary>
    private static string LongestLine => RuleNumbers.Fill(
        GameManager.Instance.config.guide.chatQueue.MaxBy(line => line.Length)!, GameManager.Instance.config.game);

    private static void Celebrate(GameDriver game)
    {
        new HeadlessTable().Open(GameModeType.Solo);
        // Fixed dice on a newly opened solo table, rolled before the panel opens.
        game.System<IRollDiceSystem>().Roll([5, 5, 5, 5, 5], checkLock: false);
        PanelHub.OpenPanel<UIBrovaniPanel>(UILevel.PopUI);
    }
}
