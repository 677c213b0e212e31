/*
 * Drives AssetManager.LoadPuzzle against the loopback server of the base class. The outcome of a
 * request goes into one shared list as the name plus the sprite's width or "failed", so the tests
 * read both result and order from that list.
 */
namespace Brovani.Tests;

public sealed class PuzzleDownloadTests : LoopbackTest
{
    private readonly List<string> _answers = [];

    [Fact]
    public void Requests_are_served_in_order_and_neither_failures_nor_closed_requesters_jam_the_queue()
    {
        var (closed, open) = (NewHost(), NewHost());
        var recycled = ResLoader.Allocate();
        Request(closed, "meadow");
        Request(open, "meadow", recycled);
        Request(open, "missing");
        Request(open, "meadow");
        closed.Node.Destroy();
        recycled.Recycle2Cache();

        // Four requests give two answers: the destroyed host and the recycled loader get none. The
        // server sees meadow once, so the last request needs no second download.
        Until(() => _answers.Count == 2);
        Assert.Equal(["missing failed", "meadow 2048"], _answers);
        Assert.Equal(["GET puzzle/meadow.jpg", "GET puzzle/missing.jpg"], Server.Requests.Select(request => request.Line));
    }

    [Fact]
    public void A_saved_picture_that_cannot_be_decoded_is_fetched_anew()
    {
        var host = NewHost();
        // The first request fails on these bytes, and the second succeeds only if they are not
        // used again.
        FileUtility.SafeWriteAllText(Constant.ResPath + "puzzle/meadow.jpg", "torn");
        Request(host, "meadow");
        Request(host, "meadow");
        Until(() => _answers.Count == 2);
        Assert.Equal(["meadow failed", "meadow 2048"], _answers);
    }

    private void Request(Component host, string name, ResLoader? loader = null) => AssetManager.Instance.LoadPuzzle(
        host, loader ?? ResLoader.Allocate(), name,
        (success, res) => _answers.Add($"{name} {(success ? ((Sprite)res!.Asset!).Size.X : "failed")}"));
}
