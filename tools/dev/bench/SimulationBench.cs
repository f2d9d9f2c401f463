using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>Plays on from the busiest fight with no window, stage after stage, at 60 frames a game second.</summary>
internal static class SimulationBench
{
    private const double GameSeconds = 1800;

    public static JsonObject Run()
    {
        using var game = new TestGame();
        BusiestFight.Enter(game);
        game.Tick = () =>
        {
            BusiestFight.Stoke();
            game.World.Tick();
        };

        var (firstStage, start) = (game.Player.StageNumber, Stopwatch.GetTimestamp());
        game.Run(GameSeconds);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Console.WriteLine(
            $"stages {firstStage} to {game.Player.StageNumber}: {GameSeconds} game seconds in {seconds:F2} s");
        return new JsonObject { ["sim_speed"] = Math.Round(GameSeconds / seconds) };
    }
}
