namespace FiveBanners.Engine;

/// <summary>Moves one property of its node between two values, in real time.</summary>
public abstract class Tween : Component
{
    private float elapsed;

    public float Duration { get; set; } = 1;

    /// <summary>Seconds for which the start value is held.</summary>
    public float Delay { get; set; }

    public Ease Curve { get; set; } = Ease.Linear;

    public TweenRepeat Repeat { get; set; }

    /// <summary>Starts over whenever the node is shown.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>For a tween that has to keep pace with something timed by the game speed.</summary>
    public bool UsesGameTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Jumps to the start value and plays forward.</summary>
    public void Restart()
    {
        (elapsed, IsPlaying) = (0, true);
        Apply(0);
    }

    /// <summary>Jumps to the end value and stops.</summary>
    public void Finish()
    {
        IsPlaying = false;
        Apply(1);
    }

    /// <param name="progress">0 at the start value and 1 at the end value; a curve may overshoot.</param>
    protected abstract void Apply(float progress);

    protected override void OnEnabled()
    {
        if (PlaysOnEnable) Restart();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying) return;
        elapsed += UsesGameTime ? Time.Delta : Time.UnscaledDelta;
        if (elapsed < Delay) return;
        if (Duration <= 0 || (Repeat == TweenRepeat.Once && elapsed >= Delay + Duration))
        {
            Finish();
            return;
        }

        // Kept small, or a tween left running all day would lose its precision.
        elapsed = Delay + (elapsed - Delay) % (Repeat == TweenRepeat.PingPong ? 2 * Duration : Duration);
        var phase = (elapsed - Delay) / Duration;
        Apply(Curve.At(phase > 1 ? 2 - phase : phase));
    }
}
