namespace FiveBanners.Engine;

/// <summary>How a screen gives its controls their actions.</summary>
public static class ClickBinding
{
    /// <summary>Makes this the one action of the node's button or event trigger.</summary>
    public static void OnClick(this Node node, Action action) => node.Require<EventTrigger>().Clicked = action;
}
