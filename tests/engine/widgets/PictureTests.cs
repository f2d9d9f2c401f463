/*
 * Measures what pictures draw by the extent and positions of their vertices, and where a tween has
 * moved its node after a given time. Screen, Game, Paint and Extent come from BareScreen.
 */
namespace FiveBanners.Tests;

/// <summary>Pictures and their tweens.</summary>
public sealed class PictureTests : BareScreen
{
    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, 310, 590, 25, 100)]
    [InlineData(FillMode.Vertical, 0.25f, 310, 665, 100, 25)]
    [InlineData(FillMode.Radial, 0.25f, 360, 590, 50, 50)]
    [InlineData(FillMode.Radial, 0.5f, 360, 590, 50, 100)]
    [InlineData(FillMode.Radial, 7f, 310, 590, 100, 100)]
    public void A_fill_shows_its_share_of_a_sprite_that_keeps_its_shape(
        FillMode mode, float amount, float x, float y, float width, float height)
    {
        var picture = Screen.Image("disc", "ui_disc", 300, 100);
        (picture.Fill, picture.FillAmount) = (mode, amount);

        // The square sprite fits into 300 by 100 as 100 by 100 around (360, 640), so it starts at
        // (310, 590). A vertical quarter is the bottom 25 pixels, from y = 665, and an amount of 7
        // counts as 1.
        Assert.Equal(new Rect(x, y, width, height), Extent(Paint()));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_until_there_is_no_room_for_them()
    {
        var panel = Screen.Image("panel", "ui_panel", 400, 200);
        var corner = panel.Sprite!.Border;
        var wide = Paint();
        Assert.Equal(new Vector2(corner.X, corner.Y), wide.Vertices[2].Position - wide.Vertices[0].Position);

        panel.FillAmount = 0.05f;
        Assert.Equal(new Rect(160, 540, 20, 200), Extent(Paint()));
        panel.FillAmount = float.NaN;
        Assert.Equal(0, Paint().Vertices.Length);
    }

    [Theory]
    [InlineData(TweenRepeat.Once, 0.4, 0)]
    [InlineData(TweenRepeat.Once, 1, 50)]
    [InlineData(TweenRepeat.Once, 9, 100)]
    [InlineData(TweenRepeat.Loop, 1.7, 20)]
    [InlineData(TweenRepeat.PingPong, 1.7, 80)]
    public void A_tween_waits_out_its_delay_and_ignores_the_game_speed(TweenRepeat repeat, double seconds, float x)
    {
        var node = Screen.Group("mover").At(-1, 0);
        Time.Scale = 3;

        node.Add(new PositionTween { To = new Vector3(100, 0, 0), Delay = 0.5f, Repeat = repeat }).Restart();
        Game.Run(seconds);

        // After the delay of 0.5 s the way takes 1 s: at 1.7 s a loop is 0.2 into its second
        // round, at 20, and a ping-pong on its way back, at 80.
        Assert.Equal(x, node.LocalPosition.X, 0.1f);
    }
}
