using System.Collections.Concurrent;

namespace Sugarsail.Workshop;

internal static class Jobs
{
    /// <summary>Works through the items on all cores, taking one at a time as some take far longer than others.</summary>
    public static TResult[] Map<T, TResult>(string title, IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        var indices = Partitioner.Create(Enumerable.Range(0, items.Count), EnumerablePartitionerOptions.NoBuffering);
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        ProgressBar.Run(title, items.Count, done => Parallel.ForEach(indices, cores, index =>
        {
            results[index] = work(items[index]);
            done();
        }));
        return results;
    }
}
