using Brovani.Desktop;
using static Brovani.Workbench.BenchVerb;

namespace Brovani.Workbench;

/// <summary>The time and the allocations of a frame, at home and over a whole match against the bot.</summary>
internal static class FrameBench
{
    private const float RestSeconds = 8;

    // The die's first idle turn traces each view that later turns copy.
    private const float FirstTurnSeconds = UIDiceRoller.IdleTurnSeconds + 1;

    public static void Measure(string name, Drawing drawing)
    {
        using var window = new WindowedGame(drawing);
        var game = window.Game;
        game.GoHome();
        var frames = new List<(double Milliseconds, double Bytes, bool Drew, bool Rolling)>();
        window.Measured += (milliseconds, bytes, drew) => frames.Add((milliseconds, bytes, drew, DiceAreRolling()));

        // At home only idle motion moves, in one frame of three; the others draw nothing and cost next to nothing.
        game.Wait(FirstTurnSeconds);
        Report($"home_first_turn_frame_{name}", DrawingFrames(), "ms");
        frames.Clear();
        game.Wait(RestSeconds);
        Report($"home_frame_{name}", DrawingFrames(), "ms");
        frames.Clear();
        game.Wait(RestSeconds);
        Report($"home_rest_allocation_{name}", frames.Average(frame => frame.Bytes), "B");

        frames.Clear();
        game.Tap("PLAY");
        game.Play();
        game.Until(() => game.CanTap("REMATCH") || game.CanTap("Close"));
        var rolling = frames.FindAll(frame => frame.Rolling);
        Report($"roll_frame_{name}", rolling.Select(frame => frame.Milliseconds).Percentile(.5), "ms");
        Report($"match_frame_99th_{name}", frames.Select(frame => frame.Milliseconds).Percentile(.99), "ms");
        Report($"roll_allocation_{name}", rolling.Select(frame => frame.Bytes).Percentile(.5), "B");

        game.Reload();
        game.GoHome();
        game.Tap("SOLO");
        game.Roll();
        game.Wait(RestSeconds);
        frames.Clear();
        game.Wait(RestSeconds);
        Report($"rest_allocation_{name}", frames.Average(frame => frame.Bytes), "B");

        double DrawingFrames() => frames.Where(frame => frame.Drew).Select(frame => frame.Milliseconds).Percentile(.5);

        bool DiceAreRolling() => game.Model<IGameModel>().DiceData is [var dice, ..] && dice.Exists(die => die.IsRolling.Value);
    }
}
