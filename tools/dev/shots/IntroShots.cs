namespace FiveBanners.Dev;

/// <summary>What is seen before the player signs in.</summary>
internal sealed class IntroShots : IShotArea
{
    public IEnumerable<Shot> Shots =>
    [
        new("title", game => game.Run(3)),
    ];
}
