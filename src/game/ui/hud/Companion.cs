namespace FiveBanners.Game;

/// <summary>Shows another node along with its own, so that one marker can lie both behind a card and on it.</summary>
public sealed class Companion : Component
{
    public required Node Other { get; init; }

    protected override void OnEnabled() => Other.Active = true;

    protected override void OnDisabled() => Other.Active = false;
}
