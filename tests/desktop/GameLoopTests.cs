/*
 * Runs GameLoop frame by frame and checks two numbers after it: how many pictures were painted,
 * and which one the renderer was given last. The drawable on the screen counts its paintings and
 * puts the count into the red of its fill, and Shown reads it back from the loop's canvas. A
 * difference of one between the two means that the loop shows a picture a frame after painting it.
 */
using SDL;
using static SDL.SDL3;

namespace FiveBanners.Tests;

/// <summary>The loop in a window of its own, on SDL's off-screen driver.</summary>
public sealed unsafe class GameLoopTests : IDisposable
{
    private readonly TestGame game = new(new TestGameOptions { Boot = _ => { } });
    private readonly GameWindow window;
    private readonly GameLoop loop;
    /// <summary>
    /// Goes up by one per painting and doubles as the picture's number. Red holds it as n / 255, so
    /// a test can tell up to 255 pictures apart.
    /// </summary>
    private int painted;

    public GameLoopTests()
    {
        // The hint has to be set before the window is created, and the override priority puts it
        // above the environment variable.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new GameWindow();
        loop = new GameLoop(game.World, window);
        var screen = game.World.CreateNode("Screen");
        screen.IsScreenRoot = true;
        // Each picture tells which it is by its colour.
        screen.Add(new Scribble
        {
            Paint = (canvas, at) => canvas.Fill(new Rect(0, 0, 10, 10), at, new Color(++painted / 255f, 0, 0, 1)),
        });
    }

    public void Dispose()
    {
        loop.Dispose();
        game.Dispose();
        window.Dispose();
    }

    [Fact]
    public void At_the_displays_pace_a_frame_shows_the_picture_painted_in_the_frame_before_and_at_a_slower_one_its_own()
    {
        loop.Frame();
        // Nothing was painted before the first frame, so there is nothing to show yet.
        Assert.Equal((1, 0), (painted, Shown()));
        loop.Frame();
        loop.Frame();
        Assert.Equal((3, 2), (painted, Shown()));

        // The one painted before is still shown, and then each frame's own.
        game.World.TargetFrameRate = 20;
        loop.Frame();
        Assert.Equal((4, 4), (painted, Shown()));
        loop.Frame();
        Assert.Equal((5, 5), (painted, Shown()));

        game.World.TargetFrameRate = 60;
        loop.Frame();
        // Back at the faster rate, picture 6 is painted but 5 stays the last one shown, and the
        // lag of one frame returns.
        Assert.Equal((6, 5), (painted, Shown()));
        loop.Frame();
        Assert.Equal((7, 6), (painted, Shown()));
    }

    [Fact]
    public void Closing_the_window_shows_the_last_picture_painted_and_paints_none()
    {
        loop.Frame();
        loop.Frame();
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&close);
        loop.Frame();
        Assert.True(game.World.HasQuit);
        // Picture 2 was still waiting when the window closed. It is shown, and no third one is
        // painted.
        Assert.Equal((2, 2), (painted, Shown()));
    }

    [Fact]
    public void A_picture_painted_for_another_density_is_not_shown()
    {
        loop.Frame();
        loop.Frame();
        var before = loop.Canvas.Density;
        int count;
        var windows = SDL_GetWindows(&count);
        // The test has no handle of the window, so it resizes every window that SDL lists. The
        // list belongs to the caller, hence SDL_free.
        for (var at = 0; at < count; at++) SDL_SetWindowSize(windows[at], Canvas.Width * 2, Canvas.Height * 2);
        SDL_free(windows);
        loop.Frame();
        // Picture 2 was painted for the old density and is dropped, so 1 remains the last one
        // shown until 3 follows it.
        Assert.Equal((3, 1), (painted, Shown()));
        loop.Frame();
        Assert.Equal((4, 3), (painted, Shown()));
        Assert.NotEqual(before, loop.Canvas.Density);
    }

    // The picture handed to the renderer last, by its number.
    private int Shown() => loop.Canvas.Vertices.IsEmpty ? 0 : (int)MathF.Round(loop.Canvas.Vertices[0].Color.X * 255);

    private sealed class Scribble : Drawable
    {
        public required Action<Canvas, Matrix3x2> Paint { get; init; }

        public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity) => Paint(canvas, toCanvas);
    }
}
