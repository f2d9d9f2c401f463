namespace FiveBanners.Tests;

/// <summary>The shelves that the offstage, the glyph pages and the bake's atlas pages are packed on.</summary>
public class ShelfAllocatorTests
{
    [Fact]
    public void Rectangles_fill_a_shelf_then_begin_one_under_its_tallest_and_one_that_finds_no_room_changes_nothing()
    {
        var shelves = new ShelfAllocator(100, 50);
        Assert.Equal((0, 0), shelves.Allocate(60, 10));
        // Too tall for a shelf of its own under this one, and too wide for the page: the next still fits beside.
        Assert.Null(shelves.Allocate(50, 45));
        Assert.Null(shelves.Allocate(101, 1));
        Assert.Equal((60, 0), shelves.Allocate(40, 20));
        Assert.Equal((0, 20), shelves.Allocate(70, 30));
        Assert.Equal(new Rect(0, 0, 100, 50), shelves.Used);
        Assert.Null(shelves.Allocate(31, 1));
        Assert.Equal((70, 20), shelves.Allocate(30, 30));

        shelves.Clear();
        Assert.Equal(new Rect(0, 0, 0, 0), shelves.Used);
        Assert.Equal((0, 0), shelves.Allocate(100, 50));
    }
}
