namespace FiveBanners.Engine;

/// <summary>Shows emitters from the moment it is enabled or played. It does no work unless it is drawn.</summary>
public sealed class ParticleSystem(Emitter[] emitters) : Drawable
{
    private double startedAt;
    private uint seed;

    /// <summary>Seconds after the start delay until all of the effect is over, or until it begins again.</summary>
    public float Duration { get; init; }

    public float StartDelay { get; init; }

    public bool IsLooping { get; init; }

    /// <summary>Starts over with fresh particles.</summary>
    public void Play()
    {
        startedAt = Time.Game;
        seed = Scatter.Mix(++World.Current.GetOrCreate<Seeds>().Last);
    }

    /// <summary>Jumps to so many seconds after the start.</summary>
    public void Seek(float time) => startedAt = Time.Game - time;

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        var time = Time.Game - startedAt - StartDelay;
        if (time < 0) return;
        for (var i = 0; i < emitters.Length; i++)
            emitters[i].Draw(canvas, toCanvas, opacity, time, Scatter.Mix(seed + (uint)i));
    }

    protected override void OnEnabled() => Play();

    /// <summary>Looks must not draw from the world's dice, yet a run must repeat.</summary>
    private sealed class Seeds
    {
        public uint Last { get; set; }
    }
}
