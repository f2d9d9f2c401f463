/*
 * Sends drags, wheel turns, taps and springs to scroll views, and checks how far the content
 * moves, which rows can be tapped and where grid cells land. `List` builds the scroll view: a
 * window 300 long, filled with buttons that write their name to `Log` when clicked. The scrolling
 * tests then let game time pass before they read where the content came to rest.
 */
namespace FiveBanners.Tests;

/// <summary>Scroll views and grids.</summary>
public sealed class ScrollTests : BareScreen
{
    // Ten rows of 100 and the padding, in a window of 300.
    private const float Range = 708;

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_a_pull_past_the_start_springs_back()
    {
        var scroll = List(rows: 10);

        Game.Drag(Centre, new Vector2(0, 200));
        // The content follows a pull of 200 by 100 at most, so it resists the finger past its
        // start.
        Assert.InRange(scroll.Scrolled, -100, -20);
        Game.Run(2);
        Assert.Equal(0, scroll.Scrolled);

        Game.Drag(Centre, new Vector2(0, -40), seconds: 0.1);
        var released = scroll.Scrolled;
        Game.Run(3);
        // The drag covers 40, and momentum must add at least 20 without passing the end.
        Assert.InRange(scroll.Scrolled, released + 20, Range);
        Assert.Empty(Log);
    }

    [Fact]
    public void Rows_outside_the_window_are_neither_drawn_nor_tapped_until_the_wheel_brings_them_in()
    {
        var scroll = List(rows: 10);
        Game.Tap(Centre + new Vector2(0, 200));
        Assert.Equal(["0", "1", "2"], Game.World.Touches.Tappables().Select(row => row.Node.Name));
        Assert.All(Paint().Batches.ToArray(), batch => Assert.Equal(new Rect(260, 490, 200, 300), batch.Clip));

        Game.Wheel(Centre, -50);
        Game.Run(1);
        Game.Tap(Centre + new Vector2(0, 100));
        Assert.Equal(Range, scroll.Scrolled);
        Assert.Equal(["9"], Log);

        scroll.ResetPosition();
        Assert.Equal(0, scroll.Node.LocalPosition.Y, 0.01f);
    }

    /// <summary>
    /// Ten rows asked for 5000 stop at 708. Two rows fill only 200 of the 300, so nothing can
    /// scroll and the spring ends at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 200)]
    [InlineData(10, 5000, Range)]
    [InlineData(2, 200, 0)]
    public void A_spring_stops_where_the_content_does(int rows, float wanted, float reached)
    {
        var scroll = List(rows, isHorizontal: true);

        scroll.SpringTo(new Vector2(-wanted, 0), 8);
        Game.Run(2);

        Assert.Equal(-reached, scroll.Node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_grid_skips_hidden_cells_and_centres_its_rows()
    {
        var grid = Screen.Grid("grid", 100, 50, columns: 2, isCentered: true);
        var cells = Enumerable.Range(0, 4).Select(i => grid.Node.Group($"{i}")).ToList();
        cells[0].Active = false;

        grid.Reposition();

        // The hidden cell takes no slot. The last row has a single cell, which stays at -50, not
        // 0: the centring is that of two full columns.
        Assert.Equal(
            [new(-50, 0, 0), new(50, 0, 0), new Vector3(-50, -50, 0)],
            cells.Skip(1).Select(cell => cell.LocalPosition));
    }

    private ScrollView List(int rows, bool isHorizontal = false)
    {
        var scroll = Screen.Scroll("scroll", isHorizontal ? 300 : 200, 300, isHorizontal);
        var grid = scroll.List("grid", 100, 100, isHorizontal ? 0 : 1);
        for (var i = 0; i < rows; i++) AddButton(grid.Node, $"{i}");
        Game.Frame();
        return scroll;
    }
}
