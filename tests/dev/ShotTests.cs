namespace FiveBanners.Tests;

/// <summary>That the catalogue of pictures keeps up with the game.</summary>
public class ShotTests
{
    public static TheoryData<string> Names => [.. ShotCatalogue.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_shot_can_be_played_to_and_shows_something(string name)
    {
        using var game = new TestGame();
        ShotCatalogue.All[name].PlayTo(game);

        Assert.False(game.Paint().Batches.IsEmpty);
    }
}
