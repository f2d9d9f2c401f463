namespace FiveBanners.Engine;

public static class ClickBinding
{
    /// <summary>Makes this the one action of the node's button or event trigger.</summary>
    public static void OnClick(this Node node, Action action) => node.Require<EventTrigger>().Clicked = action;
}
