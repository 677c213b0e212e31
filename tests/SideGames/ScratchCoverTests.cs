/*
 * Scratches a square cover with simulated pointer input and checks the share cleared, when the
 * finish is reported and what resets the cover. The constructor shows one cover and counts its
 * finish events, and the tests give points from 0 to 1000 on either axis, which At turns into
 * world positions.
 */
namespace Brovani.Tests;

public sealed class ScratchCoverTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly ScratchCardController _cover;
    private int _finishes;

    // 1000 units square under a square brush of 100: a stroke across clears a tenth.
    public ScratchCoverTests()
    {
        _cover = _game.Show(new ScratchCardController(Surfaces.Paper()) { CanClick = true }.Size(1000));
        _cover.FinishAction += () => _finishes++;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_stays_covered_at_89_percent_and_clears_at_90_even_when_released_outside()
    {
        // The first eight strokes clear 0 to 800. The ninth covers 790 to 890 and overlaps by 10,
        // so it adds only nine percent.
        foreach (int y in (int[])[50, 150, 250, 350, 450, 550, 650, 750, 840]) _game.Drag(At(1, y), At(999, y));
        Assert.Equal((.89f, 0), (_cover.Mask.ScratchedShare, _finishes));

        Input.PointerDown(At(1, 850));
        _game.Step();
        // This stroke covers 800 to 900, of which only 890 to 900 is new. That reaches 90 percent,
        // but the finish waits for the release.
        Input.PointerMove(At(999, 850));
        _game.Step();
        Assert.Equal((.9f, 0), (_cover.Mask.ScratchedShare, _finishes));

        Input.PointerUp(At(1030, 850));
        _game.Step();
        _cover.ForceScratch();
        Assert.Equal(1, _finishes);
    }

    [Fact]
    public void A_drag_from_outside_begins_at_its_first_point_inside()
    {
        _game.Tap(At(100, 100));
        Input.PointerDown(At(1030, 900));
        foreach (var point in (Vector2[])[At(900, 900), At(500, 1100), At(100, 900)])
        {
            _game.Step();
            Input.PointerMove(point);
        }
        _game.Step();

        // One percent each for the tap and the two points inside. The way through the point
        // outside must not be joined into a stroke.
        Assert.Equal(.03f, _cover.Mask.ScratchedShare);
    }

    [Fact]
    public void It_ignores_the_pointer_until_allowed_and_is_whole_again_for_the_next_card()
    {
        _cover.CanClick = false;
        _game.Tap(At(500, 500));
        Assert.Equal(0, _cover.Mask.ScratchedShare);

        _cover.CanClick = true;
        _game.Tap(At(500, 500));
        _cover.ForceScratch();
        _cover.Node.SetActive(false);
        _cover.Node.SetActive(true);
        Assert.Equal((0, false), (_cover.Mask.ScratchedShare, _cover.IsCompleted));

        _cover.ForceScratch();
        Assert.Equal(1, _finishes);
    }

    private Vector2 At(float x, float y) => _cover.Node.ToWorld(new Vector2(x - 500, y - 500));
}
