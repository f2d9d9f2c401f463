using System.Diagnostics.CodeAnalysis;

namespace FiveBanners.Engine;

/// <summary>A destroyed object counts as absent. Use these on any link that can outlive what it points to.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component?.Node is { IsDestroyed: false };

    public static Node? OrNull(this Node? node) => node.Exists() ? node : null;

    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
