/*
 * Blocks the background worker on purpose, by a job that waits or by named pipes where files
 * should be, and checks that the game still plays, saves and ends. In the first test the waiting
 * job holds back the cloud copy queued behind it, while the local save goes ahead, so the two
 * texts differ until the job is released. The other tests end the worker by hand through Finish,
 * which takes a time limit and tells whether all work was done by then.
 */
using System.Diagnostics;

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

        // The limit lets the worker end even if a check fails before the event is set.
        worker.Run(() => disk.Wait(TimeSpan.FromSeconds(30)));
        // The lobby's own save has run its course, so the local text needs a change to differ from
        // the copy.
        GameManager.Instance.AddWealth(CostType.C_GOLD, 1);
        SceneManager.Instance.SaveToCloud(isAuto: true);
        game.Run(1);
        Assert.NotEqual(game.LocalText, game.CloudText);

        disk.Set();
        game.RunUntil(() => !SceneManager.Instance.IsAutoSave);
        Assert.Equal(game.LocalText, game.CloudText);
    }

    [Fact]
    public void Named_pipes_as_the_cloud_copy_and_the_boards_hold_neither_the_game_nor_its_end()
    {
        // Not disposed of: where a pipe holds it, it is left to end with the process.
        var worker = new Worker();
        using var game = new TestGame(new TestGameOptions { Worker = worker });
        game.Tick = () =>
        {
            Thread.Sleep(1);
            game.World.Tick();
        };
        game.EnterLobby().RunUntil(() => !SceneManager.Instance.IsAutoSave);
        var cloudFiles = new[] { game.CloudFile, Path.ChangeExtension(game.CloudFile, ".json") };
        foreach (var file in (string[])[.. cloudFiles, Path.Combine(game.Folder, "boards.json")])
        {
            File.Delete(file);
            NamedPipe.Create(file);
        }

        game.Restart();
        game.EnterLobby();
        GameManager.Instance.AddWealth(CostType.C_GOLD, 1);
        SceneManager.Instance.SaveToCloud(isAuto: true);
        game.RunUntil(() => !SceneManager.Instance.IsAutoSave);
        Assert.True(worker.Finish(TimeSpan.FromSeconds(20)));
        Assert.Equal(game.LocalText, game.CloudText);
    }

    [Fact]
    public void The_end_waits_for_a_stalled_job_no_longer_than_it_was_told()
    {
        // Neither is disposed of while the job may still wait.
        var stall = new ManualResetEventSlim();
        var worker = new Worker();
        worker.Run(() => stall.Wait());
        var waited = Stopwatch.StartNew();

        Assert.False(worker.Finish(TimeSpan.FromSeconds(0.2)));
        worker.Dispose();
        // The time covers both calls, so the disposal may not wait for the job either; the upper
        // bound leaves room for a slow machine.
        Assert.InRange(waited.Elapsed, TimeSpan.FromSeconds(0.2), TimeSpan.FromSeconds(10));
        Assert.Throws<InvalidOperationException>(() => worker.Run(() => { }));
        stall.Set();
    }
}
