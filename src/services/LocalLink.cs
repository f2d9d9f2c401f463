namespace FiveBanners.Services;

/// <summary>What the local services share: the way back to the main loop, and the faults they are to show.</summary>
internal sealed class LocalLink(World world)
{
    public ServiceFault Faults { get; set; }

    public Host Host => world.Host;

    public bool Fails(ServiceFault fault) => (Faults & (fault | ServiceFault.Offline)) != 0;

    /// <summary>Runs the callback in the next frame, as a remote service's would: never inside the request.</summary>
    public void Answer(Action callback) => world.Post(callback);

    /// <summary>Works on files away from the loop. The answer is the result, or the default when they failed.</summary>
    public void UseFiles<T>(Func<T> work, Action<T?> answer)
    {
        if (Host.Worker is { } worker) worker.Run(Job);
        else Job();

        void Job()
        {
            var result = default(T);
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                if (error is not (IOException or UnauthorizedAccessException)) Answer(() => world.Report(error));
            }

            Answer(() => answer(result));
        }
    }
}
