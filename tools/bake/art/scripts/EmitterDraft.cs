namespace FiveBanners.Bake;

/// <summary>An <see cref="Emitter"/> whose sprite and layer are still names.</summary>
internal sealed record EmitterDraft(Place Place, string Sprite)
{
    public string? Layer { get; init; }

    public EmitterMotion Motion { get; init; } = new();

    public Keyframe[] Scale { get; init; } = [new(0, 1)];

    public Keyframe[] Opacity { get; init; } = [new(0.5f, 1), new(1, 0, Ease.Linear)];

    public Color[] Colors { get; init; } = [Color.White];
}
