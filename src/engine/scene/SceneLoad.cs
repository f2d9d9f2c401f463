namespace FiveBanners.Engine;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }
}
