using System.Collections.Concurrent;

namespace FiveBanners.Engine;

/// <summary>A thread that does slow jobs, such as writing files, one after another in the order given.</summary>
public sealed class Worker : IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;
    private bool isAbandoned;

    public Worker()
    {
        thread = new Thread(Work) { Name = nameof(Worker), IsBackground = true };
        thread.Start();
    }

    /// <summary>The job must not throw.</summary>
    public void Run(Action job) => jobs.Add(job);

    /// <summary>
    /// Takes no more jobs and waits for those given, but no longer than <paramref name="patience"/>: a job that hangs
    /// on a stalled disk must not hold the process. False when they were left unfinished; the thread then ends with
    /// the process.
    /// </summary>
    public bool Finish(TimeSpan patience)
    {
        if (!jobs.IsAddingCompleted) jobs.CompleteAdding();
        isAbandoned = !thread.Join(patience);
        return !isAbandoned;
    }

    /// <summary>Waits for the jobs that were given, unless <see cref="Finish"/> gave up on them.</summary>
    public void Dispose()
    {
        if (isAbandoned || !Finish(Timeout.InfiniteTimeSpan)) return;
        jobs.Dispose();
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable()) job();
    }
}
