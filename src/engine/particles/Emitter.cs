namespace FiveBanners.Engine;

/// <summary>
/// A source of particles. It keeps no particles: each one's place and look follow from the time and a seed, so an
/// effect that is not drawn costs nothing and looks the same at any frame rate.
/// </summary>
/// <param name="Scale">Over a particle's life, from 0 to 1; so is <paramref name="Opacity"/>.</param>
/// <param name="Colors">Spaced evenly over a particle's life.</param>
public sealed record Emitter(Sprite Sprite, EmitterMotion Motion, Keyframe[] Scale, Keyframe[] Opacity, Color[] Colors)
{
    /// <summary>The step over which an aligned particle's direction is measured.</summary>
    private const float Instant = 0.01f;

    internal void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity, double time, uint seed)
    {
        var motion = Motion;
        time += motion.HeadStart - motion.Delay;
        var newest = motion.Period > 0 ? (long)(time / motion.Period) : 0;
        var oldest = motion.Period > 0 ? (long)((time - motion.Duration - motion.Life.Max) / motion.Period) : 0;
        for (var round = Math.Max(0, oldest); round <= newest; round++)
        {
            var sinceRound = (float)(time - round * (double)motion.Period);
            var roundSeed = Scatter.Mix(seed + (uint)round);
            for (var i = 0; i < motion.Count; i++)
            {
                var age = sinceRound - motion.Duration * i / motion.Count;
                if (age < 0) break;
                if (age < motion.Life.Max) DrawParticle(canvas, toCanvas, opacity, age, i, roundSeed);
            }
        }
    }

    private void DrawParticle(Canvas canvas, in Matrix3x2 toCanvas, float opacity, float age, int index, uint roundSeed)
    {
        var motion = Motion;
        var chance = new Scatter(Scatter.Mix(roundSeed + (uint)index));
        var progress = age / chance.Within(motion.Life);
        if (progress >= 1) return;

        // A burst fans out evenly; in a stream that would show as a sweep.
        var share = motion.Duration > 0 ? chance.Next() : (index + chance.Next()) / motion.Count;
        var (radius, speed) = (chance.Within(motion.Radius), chance.Within(motion.Speed));
        var flight = new Flight(motion.Heading.At(share), radius, speed, chance.Within(motion.Orbit));
        var offset = flight.At(age, motion);
        var angle = float.DegreesToRadians(chance.Within(motion.Angle) + chance.Within(motion.Spin) * age);
        if (motion.IsAligned)
        {
            var direction = flight.At(age + Instant, motion) - offset;
            angle += float.Atan2(direction.Y, direction.X);
        }

        var size = chance.Within(motion.Size);
        var place = Matrix3x2.CreateRotation(angle) * (size * Keyframe.Sample(Scale, progress));
        place.Translation = new Vector2(chance.Within(motion.X), chance.Within(motion.Y)) + offset;

        var sprite = Sprite.For(canvas.PixelScale(toCanvas) * motion.Size.Max);
        var color = ColorAt(progress).Faded(opacity * Math.Clamp(Keyframe.Sample(Opacity, progress), 0, 1));
        canvas.Draw(
            sprite.Texture, sprite.Bounds, sprite.Uv, place * toCanvas, color, motion.Blend,
            sprite.Coverage with { Solid = default });
    }

    private Color ColorAt(float progress)
    {
        var position = progress * (Colors.Length - 1);
        var index = (int)position;
        return Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], position - index);
    }

    /// <summary>The path that one particle has drawn for itself.</summary>
    private readonly record struct Flight(float Heading, float Radius, float Speed, float Orbit)
    {
        public Vector2 At(float age, in EmitterMotion motion)
        {
            var glide = motion.Drag > 0 ? (1 - float.Exp(-motion.Drag * age)) / motion.Drag : age;
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Heading + Orbit * age));
            return new Vector2(cos, sin * motion.Flatten) * (Radius + Speed * glide) + motion.Gravity * (age * age / 2);
        }
    }
}
