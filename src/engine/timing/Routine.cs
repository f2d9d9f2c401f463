/*
 * Pairs an iterator with the moment its latest wait ends: the runner asks IsDue, then calls Step
 * to run up to the next yield.
 */
namespace FiveBanners.Engine;

/// <summary>A started routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private bool hasEnded;
    private bool wantsEndOfFrame;
    private double dueInGameTime;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        // Once the owner's number differs from this copy, IsRunning is false without a call to
        // Stop.
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !hasEnded && generation == owner.RoutineGeneration;

    public void Stop() => hasEnded = true;

    internal bool IsDue(FrameClock clock, bool atEndOfFrame)
    {
        if (wantsEndOfFrame || atEndOfFrame) return wantsEndOfFrame && atEndOfFrame;
        // A wait of 0 seconds is due by time at once, so the frame check holds it until the next
        // frame.
        return clock.Frame > waitingSince && clock.Game + Tolerance >= dueInGameTime;
    }

    internal void Step(FrameClock clock)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        var wait = steps.Current;
        wantsEndOfFrame = wait.UntilEndOfFrame;
        dueInGameTime = clock.Game + wait.GameDuration;
        waitingSince = clock.Frame;
    }
}
