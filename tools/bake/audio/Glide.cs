namespace FiveBanners.Bake;

/// <summary>A frequency that slides evenly in pitch.</summary>
internal readonly record struct Glide(float From, float To)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, Math.Min(progress, 1));
}
