/*
 * Checks motions that run over time: circling, shaking and following a path. Each test starts a
 * motion, advances the driver to a moment whose position can be worked out, and compares with a
 * small tolerance. Interruptions are part of the checks: a destroyed centre, a repeated shake and
 * an inactive owner.
 */
namespace Brovani.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Circles_counter_clockwise_until_its_centre_is_gone()
    {
        var center = Scene.Add(new Node());
        var circling = _game.Show(new UICircularControllable(center, 100) { BeginAngle = 90, Duration = 4 });
        circling.ActiveMe();
        _game.Wait(1);
        // A quarter of the 4 s turn takes the angle from 90 to 180 degrees, which is (-100, 0) at
        // radius 100.
        Assert.Equal(0, Vector2.Distance(new Vector2(-100, 0), circling.Node.AnchoredPosition), .1);

        center.Destroy();
        _game.Step(2);
        Assert.Equal(0, Run.Get<TweenRunner>().Count);
    }

    [Fact]
    public void Shakes_leave_everything_as_it_was()
    {
        var camera = _game.Show(new CameraShake());
        var die = _game.Show(new Node().Rotated(5));
        camera.Shake();
        die.Shake();
        _game.Wait(.35f);
        // Shaken a second time, the camera must still come back to 0 and not to some offset left
        // by the first shake.
        camera.Shake();
        Assert.InRange(camera.Node.AnchoredPosition.Length(), .01f, 15);
        Assert.InRange(die.Rotation, 14, 16);

        die.RemoveShake();
        _game.Wait(.2f);
        Assert.Equal(0, camera.Node.AnchoredPosition.Length(), .001);
        Assert.Equal(5, die.Rotation);
    }

    [Fact]
    public void A_path_waits_while_its_owner_is_inactive()
    {
        var (light, marks) = (new Node(), Group(new Node(), new Node().At(100, 0), new Node().At(100, 100), new Node().At(0, 100)));
        var path = Scene.Add(new MoveAroundPath(light, marks) { Duration = 4, LayoutDelay = false }.Add(light, marks));
        _game.Wait(1.5f);
        path.Node.SetActive(false);
        _game.Wait(1);
        path.Node.SetActive(true);
        // The square takes 1 s a side. 1.5 s and 2 s of active time make 3.5 s, halfway down the
        // last side at (0, 50); the inactive second must not count.
        _game.Wait(2);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 50), light.LocalPosition), .1);
    }
}
