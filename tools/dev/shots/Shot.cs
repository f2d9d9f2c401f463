namespace FiveBanners.Dev;

/// <summary>One picture of the catalogue.</summary>
/// <param name="PlayTo">Takes a game from its very first frame to the moment of the picture.</param>
public sealed record Shot(string Name, Action<TestGame> PlayTo)
{
    /// <summary>Long enough for a screen to come in and stand still.</summary>
    public const double SettleSeconds = 0.8;

    /// <summary>The window's size in pixels, into which the canvas is letterboxed.</summary>
    public (int Width, int Height) Window { get; init; } = (Canvas.Width, Canvas.Height);

    /// <summary>The same picture in a window of that size, named after it.</summary>
    public Shot In(int width, int height) => this with { Name = $"{Name}-{width}x{height}", Window = (width, height) };

    /// <summary>Plays on from a new account's lobby, and lets the screen settle.</summary>
    public static Shot InLobby(string name, Action<TestGame> play) => new(name, game =>
    {
        play(game.EnterLobby());
        game.Run(SettleSeconds);
    });
}
