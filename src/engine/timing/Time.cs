namespace FiveBanners.Engine;

/// <summary>The time of the running world, in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Game seconds per real second. It changes how many fixed steps run, not their length.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Game time of this frame; inside a fixed step, <see cref="FixedStep"/>.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Real time of this frame. A long hitch or a system sleep counts as a short frame.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The sum of all frames' game time.</summary>
    public static double Game => Clock.Game;

    /// <summary>The sum of all frames' <see cref="UnscaledDelta"/>.</summary>
    public static double Unscaled => Clock.Unscaled;

    /// <summary>Real time since start-up at the start of this frame, system sleeps included.</summary>
    public static double SinceStartUp => Clock.SinceStartUp;

    public static long Frame => Clock.Frame;

    private static FrameClock Clock => World.Current.Clock;
}
