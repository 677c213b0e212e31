/*
 * Checks small parts of the table by themselves in a bare driver: the path that a trail follows,
 * and the parts that restyle a label when the turn changes.
 */
namespace Brovani.Tests;

public sealed class TableWidgetTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(50, true, 250, 100)]
    [InlineData(50, false, -250, -100)]
    [InlineData(400, true, 250, 0)]
    public void A_trail_runs_anticlockwise_round_its_rectangle(float radius, bool first, float startX, float startY)
    {
        var path = new UITrailTrace().GenerateRoundedRectPath(500, 300, radius, 10, first);

        // Four corners of 10 steps have 11 points each, so 44. The start lies a radius from the
        // corner, at 150 - 50 = 100; a radius of 400 is cut to half the height, 150, which gives
        // 0.
        Assert.Equal((44, new Vector2(startX, startY)), (path.Count, path[0]));
        Assert.Equal(first ? 150 : -150, path[10].Y, 3);
    }

    [Fact]
    public void Turn_parts_change_over_come_back_and_rest_when_hidden()
    {
        var label = new Label("Ann", 30);
        Node[] path = [new Node().At(0, 0), new Node().At(50, 80), new Node().At(100, 0)];
        UITurn[] parts = [new UITurnTextSize(40), new UITurnTextColor(Color.Black), new TurnBarAvatar(), new UITurnTextMove(path)];
        _game.Show(Nodes.Group(path).Add(label.With(parts)));
        var rest = Look();

        Change(toOpponent: true);
        Assert.Equal((40, Color.Black, .85f, 100), Look());
        Change(toOpponent: false);
        Assert.Equal(rest, Look());
        Change(toOpponent: true);
        // Hidden while in the opponent's look, the label must be back at rest at once, without a
        // wait.
        label.Inactive();
        Assert.Equal(rest, Look());

        (float, Color, float, float) Look() => (label.FontSize, label.Color, label.Node.Scale.X, label.Node.AnchoredPosition.X);

        void Change(bool toOpponent)
        {
            foreach (var part in parts) part.CallMe(toOpponent);
            _game.Wait(.5f);
        }
    }
}
