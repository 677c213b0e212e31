/*
 * Takes a jigsaw screen back home: the background is told to go first, then PlayBlack's callback
 * hides the screen and calls up home.
 */
namespace Brovani.SideGames;

/// <summary>What the board and the gallery share.</summary>
internal static class JigsawScreens
{
    public static void ReturnHome(UIPanel screen)
    {
        TypeEventSystem.Global.Send(new CallJigsawBackground(Visible: false));
        UIHelper.PlayBlack(() =>
        {
            PanelHub.HidePanel(screen);
            TypeEventSystem.Global.Send(new CallHome(Visible: true));
        });
    }
}
