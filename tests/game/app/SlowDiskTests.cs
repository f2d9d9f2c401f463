namespace FiveBanners.Tests;

/// <summary>That the game plays on while the services wait for their files.</summary>
public sealed class SlowDiskTests
{
    [Fact]
    public void The_game_plays_on_while_the_cloud_copy_waits_for_the_disk()
    {
        using var disk = new ManualResetEventSlim();
        using var worker = new Worker();
        using var game = new TestGame(new TestGameOptions { Worker = worker });
        // Frames take no real time here, so each gives the worker a moment.
        game.Tick = () =>
        {
            Thread.Sleep(1);
            game.World.Tick();
        };
        game.EnterLobby().RunUntil(() => !SceneManager.Instance.IsAutoSave);

        worker.Run(() => disk.Wait(TimeSpan.FromSeconds(30)));
        GameManager.Instance.AddWealth(CostType.C_GOLD, 1);
        SceneManager.Instance.SaveToCloud(isAuto: true);
        game.Run(1);
        Assert.NotEqual(game.LocalText, game.CloudText);

        disk.Set();
        game.RunUntil(() => !SceneManager.Instance.IsAutoSave);
        Assert.Equal(game.LocalText, game.CloudText);
    }
}
