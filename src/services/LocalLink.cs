namespace FiveBanners.Services;

/// <summary>What the local services share: the way back to the main loop, and the faults they are to show.</summary>
internal sealed class LocalLink(World world)
{
    public ServiceFault Faults { get; set; }

    public Host Host => world.Host;

    public bool Fails(ServiceFault fault) => (Faults & (fault | ServiceFault.Offline)) != 0;

    /// <summary>Runs the callback in the next frame, as a remote service's would: never inside the request.</summary>
    public void Answer(Action callback) => world.Post(callback);
}
