namespace FiveBanners.Engine;

/// <summary>Keeps a picture right before the centred label on its node, whatever the length of the text.</summary>
public sealed class LeadingIcon : Component
{
    /// <summary>A sibling of the label.</summary>
    public required Picture Icon { get; init; }

    public float Gap { get; set; }

    protected override void OnLateFrame()
    {
        var textStart = Node.LocalPosition.X - Node.Require<Label>().TextSize.X / 2;
        Icon.Node.LocalPosition = Icon.Node.LocalPosition with { X = textStart - Gap - Icon.Size.X / 2 };
    }
}
