namespace FiveBanners.Engine;

/// <summary>When and where particles are born and how they fly: art pixels, seconds, degrees clockwise.</summary>
public record struct EmitterMotion()
{
    /// <summary>Particles of one round, born evenly over <see cref="Duration"/>.</summary>
    public int Count { get; set; } = 1;

    public float Delay { get; set; }

    public float Duration { get; set; }

    /// <summary>Seconds from one round to the next; 0 for a single round.</summary>
    public float Period { get; set; }

    /// <summary>Seconds that count as already played at the start, so that weather is there at once.</summary>
    public float HeadStart { get; set; }

    public Spread Life { get; set; } = new(0.5f, 0.5f);

    public Spread X { get; set; }

    public Spread Y { get; set; }

    /// <summary>How far along its heading a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>0 is east, 90 is down. The particles of a round share the range out evenly.</summary>
    public Spread Heading { get; set; } = new(0, 360);

    public Spread Speed { get; set; }

    /// <summary>Flattens the flight vertically, so that a circle lies on the ground.</summary>
    public float Flatten { get; set; } = 1;

    /// <summary>Degrees a second by which the heading circles the birthplace.</summary>
    public Spread Orbit { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    public Vector2 Gravity { get; set; }

    public Spread Size { get; set; } = new(1, 1);

    public Spread Angle { get; set; }

    public Spread Spin { get; set; }

    /// <summary>Turns the sprite's east side the way the particle flies.</summary>
    public bool IsAligned { get; set; }

    public Blend Blend { get; set; }
}
