namespace FiveBanners.Engine;

/// <summary>Everything a world gets from outside. The window and the tests each supply their own.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }

    public required int Seed { get; init; }

    public required Assets Assets { get; init; }

    public required Preferences Preferences { get; init; }

    public required IDevice Device { get; init; }

    public IGlyphSource Glyphs { get; init; } = new BlankGlyphs();

    /// <summary>Takes what would hold up a frame. Without one, that is done on the spot and a run repeats.</summary>
    public Worker? Worker { get; init; }

    /// <summary>Gets each exception that escapes a callback; the loop goes on.</summary>
    public required Action<Exception> OnError { get; init; }
}
