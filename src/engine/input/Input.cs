namespace FiveBanners.Engine;

/// <summary>The host pushes events at any time; the next frame hands them out in order.</summary>
public sealed class Input
{
    private readonly Queue<InputEvent> pending = [];
    private int pressedKeys;

    public event Action<InputEvent>? Received;

    public void Push(InputEvent input) => pending.Enqueue(input);

    /// <summary>True during the frame in which the key went down.</summary>
    public bool WasPressed(Key key) => (pressedKeys & (1 << (int)key)) != 0;

    internal void BeginFrame(World world)
    {
        pressedKeys = 0;
        while (pending.TryDequeue(out var input))
        {
            if (input.Kind == InputKind.KeyDown) pressedKeys |= 1 << (int)input.Key;
            if (Received is { } receivers) world.Guard(input, receivers);
        }
    }
}
