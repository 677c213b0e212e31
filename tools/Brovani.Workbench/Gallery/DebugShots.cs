/*
 * Pictures the debugger over a table against a fake player, two turns in; the taps given with each
 * name, if any, lead on to the window wanted.
 */
namespace Brovani.Workbench;

internal sealed class DebugShots : Shots
{
    public DebugShots()
    {
        OnTable("Debugger");
        OnTable("DebuggerConsoleWindow", "FPS*");
        OnTable("DebuggerSysInformationWindow", "FPS*", "SYS-INFO");
        OnTable("DebuggerGameArgumentsWindow", "FPS*", "GAME-ARGS");
        // The leading spaces belong to the captions the taps look for.
        OnTable("DebuggerDebugWindow", "CHEAT", " Leaderboard", " Generic");
    }

    private void OnTable(string name, params string[] taps) =>
        Add(name, options => GameDriver.Home(null, options with { Debug = true }), game =>
        {
            game.OpenTable(new UIGamePanelData { GameModeType = GameModeType.FakePlayer });
            game.PlayTurns(2);
            Array.ForEach(taps, game.Tap);
        });
}
