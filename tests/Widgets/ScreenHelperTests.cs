/*
 * Checks the black fade, the scroll percentage and the resize adapters on a driver with an empty
 * scene, which xUnit builds and disposes anew for each case.
 */
namespace Brovani.Tests;

public sealed class ScreenHelperTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_panel_that_fails_to_open_behind_the_black_leaves_the_screen_clear_and_input_on()
    {
        // The wait belongs inside the action: outside it, the next step would throw the logged
        // exception and end the test.
        Assert.Single(_game.ExpectExceptions(() =>
        {
            UIHelper.PlayBlackPanel<UIPanel>(templatePath: "resources://Prefabs/Missing");
            _game.Wait(.5f);
        }));
        Assert.Equal((0, false, true), (UIRoot.Instance.Black.Alpha, UIRoot.IsFading, Input.Enabled));
    }

    /// <summary>
    /// Content of 3000 in a view of 1000 leaves 2000 to scroll, so 500 gives .25 and 2500 is held
    /// at 1. Content shorter than the view counts as 1.
    /// </summary>
    [Theory]
    [InlineData(3000, -500, 0, .25f)]
    [InlineData(3000, 0, -200, 0)]
    [InlineData(3000, 2500, 0, 1)]
    [InlineData(1000, 0, -200, 1)]
    public void The_scroll_percent_stays_within_its_range(float content, float position, float offset, float expected) =>
        Assert.Equal(expected, UIHelper.GetScrollPercent(Space(content), Space(1000), new Node().At(0, position), offset));

    [Fact]
    public void Adapters_follow_a_resize_and_come_back_from_it()
    {
        UIRoot.Instance.AddComponent<AdjustCanvasScaler>();
        var (board, camera) = (Scene.Add(new AdjustGameBoardHeight()), Scene.Add(new AdjustCameraSize { standardSize = 5 }));
        _game.Resize(900, 2000);
        _game.Step(3);
        Assert.Equal(1125 * 1.125f, board.Node.Height, .1f);
        Assert.Equal(4, camera.OrthographicSize, .01f);

        // The wider window must bring the camera back to exactly its standardSize.
        _game.Resize(900, 1200);
        _game.Step(3);
        Assert.Equal(5, camera.OrthographicSize);
        Assert.Equal(Screen.Size, UIRoot.Instance.Canvas.Size);
    }
}
