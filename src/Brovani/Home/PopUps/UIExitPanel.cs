/*
 * Lets the player stay or quit: the frame's close action and STAY both run Back, which only hides
 * the panel, while EXIT runs Exit.
 */
namespace Brovani.Home;

/// <summary>The exit question opens without arguments.</summary>
public sealed class UIExitPanelData : UIPanelData;

/// <summary>Asks before the application quits.</summary>
public sealed class UIExitPanel : UIPanel<UIExitPanelData>
{
    public override void Back() => HideSelf();

    public void Exit()
    {
        // Storage is triggered before the quit is requested, in keeping with the caption's
        // promise.
        GameManager.Instance.TriggerStorage();
        Run.Current.RequestQuit();
    }

    protected override Node Layout() => Dialog("LEAVING?", Back,
        Showpiece(Icons.Mascot),
        Body("Do you want to exit the game?"),
        Caption("Your progress is saved."),
        Row(32, Button("STAY", Tone.Green, Back).Width(360), Button("EXIT", Tone.Coral, Exit).Width(360)));
}
