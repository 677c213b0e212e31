/*
 * Checks the turning wheel's motion frame by frame and the weighted draw of its segments. It also
 * gives other tests a way to read the label under the pointer.
 */
namespace Brovani.Tests;

public sealed class WheelTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void From_wherever_it_stopped_the_wheel_eases_clockwise_onto_any_segment(int frameRate)
    {
        using var game = GameDriver.Bare();
        var wheel = game.Show(new Spin());

        // A run begins where the last one stopped, and the repeated 4 covers a target equal to the
        // start.
        foreach (int segment in (int[])[0, 7, 3, 4, 4, 1, 6, 2, 5])
        {
            float target = TurningWheel.MiddleOf(segment * TurningWheel.SegmentAngle), lastMove = 0;
            int stops = 0;
            wheel.Run(target, () => stops++, 0, null);
            // A second run during the first must be ignored: the wheel still ends on the first
            // target and reports a single stop.
            wheel.Run(0, () => stops++, 0, null);
            for (int frame = 0; wheel.IsRunning && frame < 9 * frameRate; frame++)
            {
                float before = wheel.Node.Rotation;
                game.Step(seconds: 1f / frameRate);
                // Normalised so that a clockwise step past zero stays small: 10 to 350 gives 20. A
                // step backwards by 5 would give 355 and fail the range.
                lastMove = (before - wheel.Node.Rotation + 360) % 360;
                Assert.InRange(lastMove, 0, 45);
            }

            Assert.Equal((target, 1), (wheel.Node.Rotation, stops));
            Assert.InRange(lastMove, 0, .5f);
        }
    }

    [Fact]
    public void Segments_are_drawn_by_weight()
    {
        using var game = GameDriver.Bare();
        RewardData[] rewards = [new() { weight = 1 }, new() { weight = 0 }, new() { weight = 3 }, new() { weight = 0 }];

        var angles = Enumerable.Range(0, 2000).Select(_ => TurningWheel.GenerateResult(rewards, out var _)).ToList();

        Assert.Equal([0f, 180f], angles.Distinct().Order());
        // Three quarters of 2000 is 1500. The margin of 80 is about four standard deviations, so
        // chance rarely breaks it.
        Assert.InRange(angles.Count(angle => angle == 180), 1420, 1580);
    }
}

internal static class WheelSight
{
    /// <summary>The pointer stands at the top, so this is the amount that lies highest.</summary>
    public static Label LabelAtPointer(this TurningWheel wheel) =>
        wheel.GetComponentsInChildren<Label>().MaxBy(label => label.Node.Position.Y)!;
}
