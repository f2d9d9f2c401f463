using System.Collections.Concurrent;

namespace FiveBanners.Engine;

/// <summary>A thread that does slow jobs, such as writing files, one after another in the order given.</summary>
public sealed class Worker : IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;

    public Worker()
    {
        thread = new Thread(Work) { Name = nameof(Worker), IsBackground = true };
        thread.Start();
    }

    /// <summary>The job must not throw.</summary>
    public void Run(Action job) => jobs.Add(job);

    /// <summary>Waits for the jobs that were given.</summary>
    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable()) job();
    }
}
