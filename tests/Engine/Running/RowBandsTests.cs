/*
 * Checks that RowBands.Run hands out every row once, also to callers on several threads, and
 * passes a band's failure on to its caller. CountingWork keeps a counter for each row, which the
 * tests read and clear between calls.
 */
namespace Brovani.Tests;

public sealed class RowBandsTests
{
    [Fact]
    public void Every_row_is_done_once_in_every_call_even_from_several_threads_at_once()
    {
        var callers = Enumerable.Range(0, 4).Select(_ => new CountingWork(rows: 300)).ToArray();
        Parallel.ForEach(callers, work =>
        {
            for (int call = 0; call < 200; call++)
            {
                RowBands.Run(work, work.Rows, cost: 1_000_000);
                Assert.True(work.EachRowOnce(), $"call {call}");
            }
        });
    }

    [Fact]
    public void A_band_that_fails_throws_on_the_caller_and_the_next_call_works()
    {
        var failing = new CountingWork(rows: 200) { FailAt = 150 };
        Assert.Throws<InvalidOperationException>(() => RowBands.Run(failing, failing.Rows, cost: 1_000_000));

        // Work after a failure must be complete, so the failed call may leave nothing behind that
        // disturbs it.
        var work = new CountingWork(rows: 200);
        RowBands.Run(work, work.Rows, cost: 1_000_000);
        Assert.True(work.EachRowOnce());
    }

    private sealed class CountingWork(int rows) : IRowWork
    {
        private readonly int[] _done = new int[rows];

        public int Rows => rows;

        /// <summary>
        /// Rows start at 0, so -1 lets none fail.
        /// </summary>
        public int FailAt { get; init; } = -1;

        void IRowWork.Rows(int first, int end)
        {
            for (int row = first; row < end; row++)
            {
                if (row == FailAt) throw new InvalidOperationException("band failed");
                // Bands may run on different threads, and a row handed out twice must not lose a
                // count.
                Interlocked.Increment(ref _done[row]);
            }
        }

        /// <summary>Whether the last call did each row exactly once; it starts the count afresh.</summary>
        public bool EachRowOnce()
        {
            bool once = _done.All(count => count == 1);
            Array.Clear(_done);
            return once;
        }
    }
}
