namespace FiveBanners.Engine;

/// <summary>Turns a world's input events into the presses, drags and clicks of its screens.</summary>
public sealed partial class TouchRouter
{
    private const float DragThreshold = 12;

    private readonly World world;
    private bool isInBackground;
    private bool isDown;
    private Vector2 downAt;
    private Node? pressed;
    private Rect pressedArea;
    private ScrollView? scroll;

    internal TouchRouter(World world)
    {
        this.world = world;
        world.Input.Received += Handle;
    }

    /// <summary>Gets the touches that no <see cref="TouchArea"/> takes.</summary>
    public Node? FallThrough { get; set; }

    /// <summary>The touch in progress, or the last one.</summary>
    public Touch Current { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public TextInput? Focus { get; internal set; }

    /// <summary>Ends the press of a control that went away or was covered under the finger.</summary>
    internal void DropLostPress()
    {
        if (pressed is null || pressed == FallThrough) return;
        if (!Handles<TouchArea>(pressed) || IsCovered(pressed, downAt)) Unpress();
    }

    /// <summary>The focused field rests while a dialog lies over it or the player is in another window.</summary>
    internal void UpdateTyping() =>
        Focus?.IsListening = !isInBackground && !IsCovered(Focus.Node, Focus.Area.Center);

    private static bool Handles<T>(Node? node) where T : class => node?.Get<T>() is Component { IsRunning: true };

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown: Begin(input.Position); break;
            case InputKind.PointerMove: Move(input.Position); break;
            case InputKind.PointerUp: End(input.Position); break;
            case InputKind.Wheel: Wheel(input); break;
            case InputKind.FocusLost: SetInBackground(true); break;
            case InputKind.FocusGained: SetInBackground(false); break;
            default: Focus?.Receive(input); break;
        }
    }

    private void SetInBackground(bool value)
    {
        isInBackground = value;
        if (isInBackground) Cancel();
        UpdateTyping();
    }

    private void Begin(Vector2 point)
    {
        Cancel();
        (isDown, downAt, Current) = (true, point, new Touch(point, false));

        var hit = FrontRegionAt(point);
        if (Focus is { IsListening: true } && Focus.Node != hit?.Node) Focus.Unfocus();
        pressed = hit?.Node ?? FallThrough.OrNull();
        pressedArea = hit?.Area ?? Canvas.Bounds;
        scroll = Handles<IDragHandler>(pressed) ? null : hit?.Node.GetInParents<ScrollView>();
        Send<IPressHandler, bool>(pressed, true, static (handler, value) => handler.OnPress(value));
    }

    private void Move(Vector2 point)
    {
        if (!isDown || point == Current.Position) return;
        var delta = (point - Current.Position) * new Vector2(1, -1);
        var wasDragged = Current.IsDragged;
        Current = new Touch(point, wasDragged || Vector2.Distance(point, downAt) > DragThreshold);
        if (!Current.IsDragged) return;

        if (scroll is null)
        {
            Send<IDragHandler, Vector2>(pressed, delta, static (handler, value) => handler.OnDrag(value));
            return;
        }

        if (!wasDragged)
        {
            Unpress();
            scroll.Grab();
        }

        if (scroll.IsRunning) scroll.Drag(delta);
    }

    private void End(Vector2 point)
    {
        if (!isDown) return;
        Move(point);
        DropLostPress();

        // A button forgives a wandering finger as long as it is lifted inside.
        var isClick = pressedArea.Contains(point) && !(Current.IsDragged && Handles<IDragHandler>(pressed));
        var target = pressed;
        Cancel();
        if (isClick) Send<IClickHandler, bool>(target, true, static (handler, _) => handler.OnClick());
    }

    private void Cancel()
    {
        if (Current.IsDragged && scroll.Exists()) scroll.Release();
        (isDown, scroll) = (false, null);
        Unpress();
    }

    // Also reaches a node that was hidden meanwhile, or it would come back held down.
    private void Unpress()
    {
        var node = pressed.OrNull();
        pressed = null;
        try
        {
            for (var i = 0; i < node?.Components.Count; i++)
                if (node.Components[i] is { Enabled: true } and IPressHandler handler) handler.OnPress(false);
        }
        catch (Exception error)
        {
            world.Report(error);
        }
    }

    private void Wheel(InputEvent input) =>
        FrontRegionAt(input.Position)?.Node.GetInParents<ScrollView>()?.Wheel(input.Wheel);

    private static void Send<THandler, TValue>(Node? node, TValue value, Action<THandler, TValue> deliver)
    {
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } and THandler handler) deliver(handler, value);
    }
}
