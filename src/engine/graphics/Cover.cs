namespace FiveBanners.Engine;

/// <summary>Marks a screen that hides all else. While it shows, only its node is painted, and that seldom.</summary>
public sealed class Cover : Component
{
    protected override void OnEnabled() => Node.World!.Cover = this;

    protected override void OnDisabled()
    {
        if (Node.World!.Cover == this) Node.World.Cover = null;
    }
}
