namespace FiveBanners.Dev;

/// <summary>One picture of the catalogue.</summary>
/// <param name="PlayTo">Takes a game from its very first frame to the moment of the picture.</param>
public sealed record Shot(string Name, Action<TestGame> PlayTo)
{
    /// <summary>Long enough for a screen to come in and stand still.</summary>
    public const double SettleSeconds = 0.8;

    /// <summary>Plays on from a new account's lobby, and lets the screen settle.</summary>
    public static Shot InLobby(string name, Action<TestGame> play) => new(name, game =>
    {
        play(game.EnterLobby());
        game.Run(SettleSeconds);
    });
}
