/*
 * Checks a recycling list, a swipe pager and a centring grid by where their items end up. The list
 * test also records every row bound to a node in _bound, which shows how much work a scroll
 * causes. Items are added straight to the scene, and animated moves get a second to settle before
 * positions are read.
 */
namespace Brovani.Tests;

public sealed class ListTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly List<int> _bound = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_thousand_rows_need_only_the_visible_nodes_and_scroll_to_index_shows_that_row(bool forward)
    {
        var list = Scene.Add(new UIVerticalRecyclingListView
        {
            childrenObjects = () => new UIRecyclingListViewItem().Size(400, 100),
            ItemCallback = (_, row) => _bound.Add(row),
            forward = forward,
        }.Size(400, 1000));
        list.Count.Value = 10_000;

        list.ScrollToIndex(7000, ScrollPosType.Center, isAnimation: true);
        _game.Wait(1);
        // A viewport of 1000 holds ten rows of 100, and one more node covers the rows cut off at
        // both edges.
        Assert.Equal(11, list.Content.Children.Count);
        Assert.Equal(960, list.GetRowItem(7000)!.Node.Position.Y, 10f);
        Assert.Equal(forward, list.GetRowItem(7001)!.Node.Position.Y > 1000);

        _bound.Clear();
        // Moving on by two rows must bind only the two that come into view. The other nodes keep
        // the rows they already show.
        list.ScrollToIndex(7002, ScrollPosType.Center);
        Assert.Equal([7007, 7008], _bound);
    }

    [Fact]
    public void A_pager_turns_on_a_long_swipe_snaps_back_on_a_short_one_and_stops_at_its_ends()
    {
        var pager = Scene.Add(new HorizontalAutoScrollView(() => new AutoScrollViewItem()) { forward = false }.Size(800));
        pager.Init(5, 200);
        // With forward off, dragging right turns to the next page. At page 0 a drag of -300 has
        // nowhere to go, and one of 100 is too short and snaps back to page 1.
        foreach (var (travel, page) in new[] { (-300, 0), (300, 1), (100, 1), (300, 2), (300, 3), (-300, 2) })
        {
            _game.Drag(new Vector2(540, 960), new Vector2(540 + travel, 960));
            _game.Wait(1);
            Assert.Equal((page, page), (pager.CurrentIndex, pager.CurrentItem.index));
            Assert.Equal(540, pager.CurrentItem.Node.Position.X, .5f);
        }
    }

    /// <summary>
    /// The fifth cell is alone in the last row, so it must sit at x 540. That row is 100 below the
    /// centre when filling starts at the top, and 100 above it when filling starts at the bottom.
    /// </summary>
    [Theory]
    [InlineData(GridCenterLayoutGroup.Corner.UpperLeft, 860)]
    [InlineData(GridCenterLayoutGroup.Corner.LowerRight, 1060)]
    public void The_short_last_row_is_centred_from_every_corner(GridCenterLayoutGroup.Corner corner, float y)
    {
        var grid = new GridCenterLayoutGroup { startCorner = corner, constraint = GridCenterLayoutGroup.Constraint.FixedColumnCount };
        Scene.Add(grid.Add(Enumerable.Range(0, 5).Select(_ => new Node())));
        Assert.Equal(new Vector2(540, y), grid.Node.Children[^1].Position);
    }
}
