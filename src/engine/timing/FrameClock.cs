namespace FiveBanners.Engine;

/// <summary>Cuts the host's clock into frames and fixed steps.</summary>
internal sealed class FrameClock(IClock source)
{
    // A longer frame is cut short, so a hitch is not followed by a burst of steps that causes the next one.
    private const double LongestFrame = 0.25;

    // No frame takes this long unless the machine slept.
    private const double SleepGap = 5;

    // Clock ticks are 100 ns, so frames that should add up to a step can fall just short of it.
    private const double Tolerance = 1e-6;

    private readonly TimeSpan start = source.Elapsed;
    private double unstepped;
    private float frameDelta;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Game { get; private set; }

    public double Unscaled { get; private set; }

    public double SinceStartUp { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The fixed steps begun so far.</summary>
    public long Step { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float StepProgress => Math.Clamp((float)(unstepped / Time.FixedStep), 0, 1);

    public FrameKind BeginFrame()
    {
        var now = (source.Elapsed - start).TotalSeconds;
        var gap = now - SinceStartUp;
        var slept = gap > SleepGap && Frame > 0;
        var length = slept ? 0 : Math.Min(gap, LongestFrame);

        SinceStartUp = now;
        Frame++;
        UnscaledDelta = (float)length;
        Unscaled += length;
        Delta = frameDelta = (float)(length * Scale);
        Game += length * Scale;
        unstepped += length * Scale;
        return slept ? FrameKind.AfterSleep : FrameKind.Ordinary;
    }

    /// <summary>False once this frame's steps are used up.</summary>
    public bool BeginFixedStep()
    {
        var due = unstepped + Tolerance >= Time.FixedStep;
        if (due) (unstepped, Step) = (unstepped - Time.FixedStep, Step + 1);
        Delta = due ? Time.FixedStep : frameDelta;
        return due;
    }
}
