namespace FiveBanners.Dev;

// Everything goes in as the window's events do, and through real hit-testing. Points are on the canvas.
public sealed partial class TestGame
{
    private const double UsualDragSeconds = 0.25;

    public void Tap(string control) => Tap(Reach(control));

    /// <summary>Where a tap on the control lands, on the canvas and so in a window of the canvas's size.</summary>
    public Vector2 PointOf(string control) => Reach(control);

    public Vector2 PointOf(Node control) => Reach(control);

    /// <summary>One after another.</summary>
    public void Tap(params string[] controls) => Array.ForEach(controls, Tap);

    public void Tap(Node control) => Tap(Reach(control));

    public void Tap(Vector2 point) => Hold(point, 0);

    public void Hold(string control, double seconds) => Hold(Reach(control), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        Send(new InputEvent(InputKind.PointerDown, point));
        Run(seconds);
        Send(new InputEvent(InputKind.PointerUp, point));
    }

    /// <summary>Drags from a point of the canvas by that many pixels, y down.</summary>
    public void Drag(Vector2 from, Vector2 by, double seconds = UsualDragSeconds)
    {
        var moves = Math.Max(1, FramesIn(seconds));
        Send(new InputEvent(InputKind.PointerDown, from));
        for (var move = 1; move <= moves; move++) Send(new InputEvent(InputKind.PointerMove, from + by * move / moves));
        Send(new InputEvent(InputKind.PointerUp, from + by));
    }

    public void Wheel(Vector2 point, float notches) => Send(new InputEvent(InputKind.Wheel, point, notches));

    /// <summary>Taps a field and types into it.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        Type(text);
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    public void Press(Key key) => Send(new InputEvent(InputKind.KeyDown, Key: key));

    public void Back() => Press(Key.Back);

    /// <summary>Turns to another window and back, within one frame.</summary>
    public void LookAway()
    {
        World.Input.Push(new InputEvent(InputKind.FocusLost));
        Send(new InputEvent(InputKind.FocusGained));
    }

    /// <summary>Delivers one event, which takes one frame.</summary>
    public void Send(InputEvent input)
    {
        World.Input.Push(input);
        Frame();
    }
}
