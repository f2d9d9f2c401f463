namespace FiveBanners.Game;

/// <summary>Lights a figure up for a moment, so that the eye can tell in a crowd who was hit.</summary>
public sealed class HitFlash : Component
{
    private const float Seconds = 0.14f;

    private static readonly Color Light = Color.Hex(0xffe9d0, 0.5f);

    private float secondsLeft;

    public required Figure Figure { get; init; }

    public void Play() => Show(Seconds);

    protected override void OnFrame()
    {
        if (secondsLeft > 0) Show(Math.Max(secondsLeft - Time.Delta, 0));
    }

    protected override void OnDisabled() => Show(0);

    private void Show(float seconds)
    {
        secondsLeft = seconds;
        Figure.Flash = Light.Faded(seconds / Seconds);
    }
}
