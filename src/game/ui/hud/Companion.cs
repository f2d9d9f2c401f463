namespace FiveBanners.Game;

/// <summary>Shows another node for as long as its own: one marker can so lie partly behind a card and partly on it.</summary>
public sealed class Companion : Component
{
    public required Node Other { get; init; }

    protected override void OnEnabled() => Other.Active = true;

    protected override void OnDisabled() => Other.Active = false;
}
