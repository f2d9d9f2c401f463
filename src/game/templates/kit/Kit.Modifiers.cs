namespace FiveBanners.Game;

public static partial class Kit
{
    public static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new Vector3(x, y, 0);
        return node;
    }

    public static T At<T>(this T piece, float x, float y) where T : Component
    {
        piece.Node.At(x, y);
        return piece;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>Covers the picture's whole box, whatever the shape of the sprite.</summary>
    public static Picture Stretched(this Picture picture)
    {
        picture.Stretches = true;
        return picture;
    }

    /// <summary>The text begins at the label's position.</summary>
    public static Label Left(this Label label) => label.Aligned(Alignment.Start, 0);

    /// <summary>The text ends at the label's position.</summary>
    public static Label Right(this Label label) => label.Aligned(Alignment.End, 1);

    /// <summary>Breaks the text into lines inside the label's width and that height.</summary>
    public static Label Wrapped(this Label label, float height, Alignment vertical = Alignment.Center)
    {
        (label.Wraps, label.VerticalAlign, label.Size) = (true, vertical, label.Size with { Y = height });
        return label;
    }

    /// <summary>Shows the UI text of a key; an empty key changes nothing.</summary>
    public static Label Keyed(this Label label, string key)
    {
        if (key is not "") label.Node.Add(new UILocalizeCustom { key = key });
        return label;
    }

    /// <summary>Springs to its full size each time it is shown.</summary>
    public static Node PopsIn(this Node node, float fromScale = 0.4f) =>
        node.Playing(new ScaleTween { From = new(fromScale), Duration = 0.22f, Curve = Ease.Back });

    /// <summary>Swells for a moment each time its screen jolts it.</summary>
    public static Label Jolting(this Label label)
    {
        label.Node.Add(new ScaleTween { From = new(1.45f), Duration = 0.3f, Curve = Ease.Out });
        return label;
    }

    public static Node FadesIn(this Node node, float seconds = 0.1f) =>
        node.Playing(new AlphaTween { Duration = seconds });

    /// <summary>Comes up to where it has been placed, each time it is shown.</summary>
    public static Node RisesIn(this Node node) => node.FadesIn(0.15f).Playing(new PositionTween
    {
        From = node.LocalPosition - new Vector3(0, 40, 0),
        To = node.LocalPosition,
        Duration = 0.25f,
        Curve = Ease.Out,
    });

    public static Node Pulsing(this Node node, float toScale, float seconds) => node.Playing(new ScaleTween
    {
        To = new(toScale),
        Duration = seconds,
        Curve = Ease.Smooth,
        Repeat = TweenRepeat.PingPong,
    });

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static Node Spinning(this Node node, float seconds) =>
        node.Playing(new RotationTween { To = -360, Duration = seconds, Repeat = TweenRepeat.Loop });

    /// <summary>Floats up and down from where it has been placed.</summary>
    public static Node Bobbing(this Node node, float height, float seconds) => node.Playing(new PositionTween
    {
        From = node.LocalPosition,
        To = node.LocalPosition + new Vector3(0, height, 0),
        Duration = seconds,
        Curve = Ease.Smooth,
        Repeat = TweenRepeat.PingPong,
    });

    private static Node Playing(this Node node, Tween tween)
    {
        tween.PlaysOnEnable = true;
        return node.Add(tween).Node;
    }

    private static Label Aligned(this Label label, Alignment alignment, float pivot)
    {
        (label.Align, label.Pivot) = (alignment, label.Pivot with { X = pivot });
        return label;
    }
}
