/*
 * Follows the loading curtain through covering, holding and uncovering by running the game clock
 * to just before and just after each change. IsPlay tells that it is moving, IsStop that it has
 * reached the hold, and EndCallbackLoading asks it to uncover. The last two tests look at the
 * pictures it keeps loaded and at its wait for pictures still loading.
 */
namespace FiveBanners.Tests;

/// <summary>The phases of the curtain.</summary>
public sealed class CurtainTests : BareFramework
{
    /// <summary>
    /// The last value is the length in seconds of covering, and of uncovering as well.
    /// </summary>
    [Theory]
    [InlineData(LoadingState.Stage, "Ready for Battle..", "Animated", 0.5)]
    [InlineData(LoadingState.Lobby, "Loading..", "Animated", 0.6)]
    [InlineData(LoadingState.LoadStage, "", "FullLoading", 0.3)]
    [InlineData(LoadingState.None, "", "FullLoading", 0.3)]
    public void The_curtain_covers_holds_and_uncovers_every_time(
        LoadingState state, string text, string faded, double half)
    {
        var curtain = UI.OpenLoadingPanel(state)!;
        // The second run shows that a curtain once closed can be shown again from its start.
        for (var run = 1; run <= 2; run++)
        {
            curtain.ShowFuc([state]);
            Game.Run(half - 0.05);
            Assert.Equal((true, false, text), (curtain.IsPlay, curtain.IsStop, curtain.LoadingLbl.Text));

            Game.Run(5);
            Assert.Equal((false, true, 1), (curtain.IsPlay, curtain.IsStop, Game.Find(faded).Opacity));
            // While it holds, the curtain must also catch touches meant for what lies beneath.
            Assert.NotNull(Game.World.Touches.HitTest(Vector2.One));
            Assert.All(curtain.Node.GetAllInTree<Animator>(), animator => Assert.Equal(half, animator.Time, 0.001));

            curtain.EndCallbackLoading(() => Log.Add("clear"));
            Game.Run(half - 0.05);
            // IsStop stays true while uncovering, and the callback has not run yet. Log is not
            // emptied between runs, so its count equals the number of finished ones.
            Assert.Equal((true, true, run - 1), (curtain.IsPlay, curtain.IsStop, Log.Count));
            Game.Run(0.1);
            Assert.Equal((false, false, run), (curtain.IsPlay, curtain.IsActive, Log.Count));
        }
    }

    [Fact]
    public void Told_to_uncover_while_it_covers_the_curtain_never_holds()
    {
        var curtain = UI.OpenLoadingPanel(LoadingState.Lobby)!;
        curtain.ShowFuc([LoadingState.Lobby]);
        Game.Run(0.1);

        curtain.EndCallbackLoading(null);
        // Both halves take 0.6 seconds, 1.2 in all, and 1.3 have passed by now.
        Game.Run(1.2);

        Assert.Equal((false, false), (curtain.IsStop, curtain.IsActive));
    }

    [Fact]
    public void A_callback_that_covers_again_keeps_the_curtain_up()
    {
        var curtain = UI.OpenLoadingPanel(LoadingState.Lobby)!;
        curtain.ShowFuc([LoadingState.Lobby]);

        // The callback runs at the end of uncovering, so closing the curtain after it would undo
        // the new cover.
        curtain.EndCallbackLoading(() => curtain.ShowFuc([LoadingState.Stage]));
        Game.Run(3);

        Assert.True(curtain is { IsActive: true, IsStop: true });
    }

    [Fact]
    public void The_curtain_keeps_its_own_pictures_at_hand()
    {
        UI.OpenLoadingPanel(LoadingState.Stage);
        // Reduces each file name to the part before the @, so several pictures of one atlas count
        // once.
        var atlases = Game.Device.AtHand.Select(texture => Path.GetFileName(texture.File!).Split('@')[0]).ToHashSet();
        Assert.Equal(["lobby", "stage"], atlases.Order());
        Assert.All(Game.Device.AtHand, texture => Assert.Contains("curtain", texture.File!));
    }

    [Fact]
    public void Told_to_uncover_the_curtain_waits_while_the_device_loads_pictures_ahead_but_not_for_ever()
    {
        using var offscreen = new OffscreenRenderer();
        Game.Device.Renderer = offscreen.Renderer;
        var curtain = UI.OpenLoadingPanel(LoadingState.Stage)!;
        var library = ArtLibrary.Of(Game.World.Host.Assets);
        // Large enough to take a few frames' slices.
        var picture = library.SpriteNames.Select(name => library.Sprite(name)!.Texture)
            .Where(texture => texture.Width * texture.Height < 3 << 20)
            .MaxBy(texture => texture.Width * texture.Height)!;
        foreach (var isDrawn in (bool[])[true, false])
        {
            curtain.ShowFuc([LoadingState.Stage]);
            Game.Run(5);
            // Empties the device so that the second pass has to load the picture again.
            offscreen.Renderer.UnloadTextures();
            offscreen.Renderer.Foresee(picture, isGrey: false);
            // Loading advances only when frames are drawn, so leaving out the draw simulates a
            // picture that never arrives.
            Game.Tick = () =>
            {
                Game.World.Tick();
                if (isDrawn) offscreen.Renderer.Draw(Game.Paint());
            };

            curtain.EndCallbackLoading(null);
            var frames = 0;
            for (; !curtain.IsPlay && frames < 100; frames++) Game.Frame();
            // Drawn, the frames put the picture on the device; undrawn, the curtain gives up after half a second.
            Assert.True(curtain.IsPlay);
            // At least two frames prove that it waited; 30 frames are the half second after which
            // it gives up.
            if (isDrawn) Assert.InRange(frames, 2, 29);
            else Assert.Equal(30, frames);
        }
    }
}
