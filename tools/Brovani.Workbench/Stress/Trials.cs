using System.Collections.Concurrent;

namespace Brovani.Workbench;

/// <summary>Runs numbered trials on all cores, and reports each one that throws.</summary>
internal static class Trials
{
    public static int CountFailures(IReadOnlyList<int> numbers, Action<int> trial)
    {
        var (waiting, failures) = (new ConcurrentQueue<int>(numbers), 0);

        // Threads of their own: a run is bound to its thread, and must not share it with the pool's other work.
        var workers = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return failures;

        void Work()
        {
            while (waiting.TryDequeue(out int number))
            {
                try
                {
                    trial(number);
                }
                catch (Exception error)
                {
                    Interlocked.Increment(ref failures);
                    Console.Error.WriteLine($"#{number}: {Failure.Describe(error)}");
                }
            }
        }
    }
}
