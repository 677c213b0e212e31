/*
 * Checks that allocation counts stay exact while two background threads provoke collections, and
 * that a count of nothing is refused. The measuring thread alternates an idle and a busy stretch
 * until enough collections have passed, then stops and joins the others before it compares the
 * sums.
 */
namespace Brovani.Tests;

public sealed class ThreadAllocationsTests
{
    [Fact]
    public void Collections_that_other_threads_cause_count_for_nothing_and_what_is_allocated_counts_exactly()
    {
        using var stop = new CancellationTokenSource();
        var others = Enumerable.Range(0, 2).Select(_ => new Thread(() =>
        {
            var kept = new List<byte[]>();
            while (!stop.IsCancellationRequested)
            {
                kept.Add(new byte[1000]);
                if (kept.Count > 10_000) kept.Clear();
            }
        })).ToList();
        others.ForEach(other => other.Start());
        var (idle, busy) = (new ThreadAllocations(), new ThreadAllocations());
        object? kept = null;
        // The count for generation 0 includes collections of higher generations, so the loop ends
        // after 300 more of any kind.
        for (int collections = GC.CollectionCount(0) + 300; GC.CollectionCount(0) < collections;)
        {
            // A part of the thread's allocation buffer is used, and the rest is what a collection takes back.
            kept = new byte[40];
            idle.Begin();
            // Makes the idle stretch long enough for a collection to fall into it.
            Thread.SpinWait(2000);
            idle.End();
            busy.Begin();
            kept = new byte[100];
            busy.End();
        }
        stop.Cancel();
        others.ForEach(other => other.Join());

        // An array of 100 bytes takes 128 with its header.
        Assert.Equal((0, 128L * busy.Counted), (idle.Bytes, busy.Bytes));
        Assert.NotEqual(0, busy.Counted);
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_count_of_no_stretch_is_refused_rather_than_taken_for_nothing_allocated()
    {
        Assert.Throws<InvalidOperationException>(() => new ThreadAllocations().Bytes);
        Assert.Throws<InvalidOperationException>(() => ThreadAllocations.Of(0, () => { }));
    }
}
