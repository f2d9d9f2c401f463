/*
 * Checks how tile maps are parsed from JSON text, and how steps and searches choose tiles and
 * record their holders. The parsing tests need no battle. The others open an Arena first, because
 * Tile and the searches read the static tile list of NaviTileInfo.
 */
namespace FiveBanners.Tests;

/// <summary>Tile maps, and who holds which tile.</summary>
public sealed class GridTests
{
    [Fact]
    public void A_map_starts_at_its_first_tile()
    {
        // Cells run along X first, so the rows are 0,1,1 and 0,1,7. Column 0 is empty in both,
        // which puts the bounds at X 1 to 2, and the 7 counts as a tile too.
        var map = TileMap.Parse(MapText("0,1,1,0,1,7", total: 6));
        Assert.Equal(new TileBox(1, 2, 0, 1), map.Bounds);
        Assert.Equal(new Vector3(0.5f, 0, 2), map[2, 1].Pos);
    }

    /// <summary>
    /// In turn: five cells for a total of six, a total that is not 3 times 2, a gap inside the
    /// bounds, no tile at all, and broken JSON.
    /// </summary>
    [Theory]
    [InlineData("1,1,1,1,1", 6)]
    [InlineData("1,1,1,1,1,1", 5)]
    [InlineData("1,1,1,1,0,1", 6)]
    [InlineData("0,0,0,0,0,0", 6)]
    [InlineData("1,1,1,1,1,]", 6)]
    public void A_map_that_no_battle_could_use_is_refused(string cells, int total) =>
        Assert.Throws<FormatException>(() => TileMap.Parse(MapText(cells, total)));

    [Fact]
    public void Steps_and_searches_break_their_ties_in_scan_order()
    {
        using var arena = new Arena();
        var from = Tile(4, 4);
        // The first offset leans 11 degrees off the X axis and the second about 27, on either side
        // of the 22.5 that lie midway between straight and diagonal.
        Assert.Same(Tile(5, 4), NaviTileInfo.NextTile(from, from.Pos + new Vector3(1, 0, 0.2f)));
        Assert.Same(Tile(5, 5), NaviTileInfo.NextTile(from, from.Pos + new Vector3(1, 0, 0.5f)));
        Assert.Null(NaviTileInfo.NextTile(from, from.Pos));
        Assert.Same(Tile(0, 6), NaviTileInfo.GetTileData(-3, 11));

        Arena.Dummy(4, 4);
        Assert.Same(Tile(3, 4), NaviTileInfo.FindMinPath(from, from, 99, 1, 1));
        Arena.Dummy(3, 4);
        Assert.Same(Tile(4, 3), NaviTileInfo.FindMinPath(from, from, 99, 1, 1));

        Arena.Dummy(4, 5);
        var (x, z) = (4, 4);
        Assert.True(NaviTileInfo.GetEmptyTile(ref x, ref z));
        Assert.Equal((5, 5), (x, z));
    }

    [Fact]
    public void A_boss_evicts_those_under_its_footprint_and_gives_all_of_it_up_as_it_walks_on()
    {
        using var arena = new Arena();
        var (hero, bystander) = (Arena.Pinned(Arena.Hero()), Arena.Dummy(7, 3));
        var boss = Arena.Monster("o_b_01", 6, 3, type: UNIT_TYPE.U_Boss);

        Assert.True(NaviTileInfo.FindAttackTile(boss, hero, 2));
        Assert.Equal((State.ChaseMove, false), (bystander.CurState, bystander.HoldsTile));
        Assert.Equal([boss.UID, boss.UID, boss.UID], NaviTileInfo.FindUnitsForTileScale(new Vector2(1), 6, 3, false));

        // Another large unit has taken the boss's main tile, but not the rest.
        Tile(6, 3).IsInsert = bystander.UID;
        // IsInsert is the UID of a tile's holder, or 0. The boss no longer holds its main tile,
        // yet stepping off must still free the tiles beside it.
        NaviTileInfo.NextTile(boss, Tile(6, 6).Pos);
        Assert.Equal((0u, 0u), (Tile(5, 3).IsInsert, Tile(7, 3).IsInsert));
    }

    private static TileData Tile(int x, int z) => NaviTileInfo.TileList[x, z]!;

    private static string MapText(string cells, int total) => $$"""
        { "TileSize": 1.5, "X_Count": 3, "Z_Count": 2, "Total_Count": {{total}},
          "StartMin_X": -2.5, "StartMin_Z": 0.5, "EndMax_X": 0.5, "EndMax_Z": 2, "Cells": [{{cells}}] }
        """;
}
