/*
 * Tests TestGame itself on small worlds made by a Boot callback, without the real game. BuildList
 * makes a scrolling list whose rows write their names to clicks, which shows where a tap landed;
 * Saver counts orderly quits, which tells a restart from a crash.
 */
namespace FiveBanners.Tests;

/// <summary>The windowless host that the other tests rely on.</summary>
public class TestGameTests
{
    private readonly List<string> clicks = [];

    [Fact]
    public void A_tap_scrolls_to_its_control_and_never_goes_through_a_blocker()
    {
        using var game = new TestGame(new() { Boot = BuildList });
        game.Tap("List/Row25");
        // Row25 lies at 150 - 2500 = -2350, far below the view, so the first tap has to scroll
        // down and this one back up.
        game.Tap("Row1");
        Assert.Equal(["Row25", "Row1"], clicks);

        // The dialog's touch area covers the whole canvas, so Row1 is still there but out of
        // reach.
        game.Find("Screen").AddChild("Dialog").Add(new TouchArea { Size = Canvas.Bounds.Size });
        Assert.Throws<PlayException>(() => game.Tap("Row1"));
        Assert.False(game.IsShown("Dialog/Row1"));
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void An_error_inside_the_game_or_a_vain_wait_fails_the_test()
    {
        using var game = new TestGame(new() { Boot = BuildList });
        game.Find("Row0").OnClick(() => throw new DivideByZeroException());

        // The game's own exception is kept as the inner one, so a failing test still shows its
        // cause.
        Assert.IsType<DivideByZeroException>(Assert.Throws<PlayException>(() => game.Tap("Row0")).InnerException);
        // Nothing is tapped during the wait, so it must run out after one second.
        Assert.Throws<PlayException>(() => game.RunUntil(() => clicks.Count > 0, withinSeconds: 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_keeps_the_last_word_and_a_crash_only_finished_frames(bool usesDisk)
    {
        using var game = new TestGame(
            new() { UsesDisk = usesDisk, Boot = world => world.CreateNode("saver").Add<Saver>() });
        var start = game.Clock.UtcNow;
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(1, game.Preferences.GetInt("quits"));
        // Three decimals of a day leave room for the seconds that the game itself runs.
        Assert.Equal(1, (game.Clock.UtcNow - start).TotalDays, 3);

        game.Preferences.SetInt("gold", 5);
        game.Frame();
        game.Preferences.SetInt("gold", 6);
        // Gold 5 was followed by a finished frame and survives, while gold 6 was not and is lost.
        // Quits stays at 1, since a crash does not call OnQuitting.
        game.CrashAndRestart();
        Assert.Equal((1, 5), (game.Preferences.GetInt("quits"), game.Preferences.GetInt("gold")));
    }

    private void BuildList(World world)
    {
        var screen = world.CreateNode("Screen");
        screen.IsScreenRoot = true;
        var list = screen.AddChild("List");
        for (var i = 0; i < 30; i++)
        {
            var row = list.AddChild($"Row{i}");
            // Rows are 100 high and 100 apart, so Row0 to Row3, at 150 down to -150, exactly fill
            // the view of 400.
            row.LocalPosition = new Vector3(0, 150 - 100 * i, 0);
            row.Add(new TouchArea { Size = new Vector2(400, 100) });
            row.Add(new EventTrigger { Clicked = () => clicks.Add(row.Name) });
        }

        list.Add(new ScrollView { Size = new Vector2(400, 400) });
    }

    /// <summary>Counts in the preferences how often the game has quit.</summary>
    private sealed class Saver : Component
    {
        protected override void OnQuitting()
        {
            var preferences = World.Current.Host.Preferences;
            preferences.SetInt("quits", preferences.GetInt("quits") + 1);
        }
    }
}
