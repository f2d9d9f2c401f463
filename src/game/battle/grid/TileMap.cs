/*
 * Turns the text of a scene's map asset into a grid of TileData. Load fetches the asset and passes
 * it to Parse, which cuts the cell list out of the raw text. Read then takes counts and lengths
 * from the JSON, and LayTiles fills the grid and sets Bounds. Once a map is returned, each index
 * inside Bounds has a tile, and both the indexer and TileScan depend on that.
 */
using System.Text.Json;

namespace FiveBanners.Game;

/// <summary>The tiles of a battle scene, as its map file lays them out.</summary>
public sealed class TileMap
{
    private const string NoTile = "0";

    /// <summary>
    /// Bounds of 0 to -1 hold no index, so Contains is false for any tile and a scan ends at once.
    /// </summary>
    public static TileMap Empty { get; } = new();

    public float TileSize { get; private init; }

    public Vector3 MinPos { get; private init; }

    public Vector3 MaxPos { get; private init; }

    /// <summary>Indexed [x, z]; only cells outside <see cref="Bounds"/> can be without a tile.</summary>
    public TileData?[,] Cells { get; private init; } = new TileData?[0, 0];

    /// <summary>The valid indices: from the first tile of the file to the far corner.</summary>
    public TileBox Bounds { get; private set; } = new(0, -1, 0, -1);

    /// <summary>
    /// The index has to lie inside Bounds, where LayTiles leaves no hole; callers check or clamp it
    /// first.
    /// </summary>
    public TileData this[int x, int z] => Cells[x, z]!;

    public static string ResourceOf(string sceneName) => $"Map/Tile/{sceneName}";

    public static TileMap Load(string sceneName) => Parse(
        World.Current.Host.Assets.ReadText(ResourceOf(sceneName))
        ?? throw new FileNotFoundException($"{sceneName} has no tile map."));

    /// <exception cref="FormatException">The text is no map, or none that a battle could be fought on.</exception>
    public static TileMap Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // The pieces are compared as raw text, so a cell is empty only when it is exactly
            // NoTile, without spaces. If the brackets are missing, the slice throws an
            // ArgumentException, which the catch turns into a FormatException.
            var cells = text[(text.IndexOf('[') + 1)..text.LastIndexOf(']')].Split(',');
            return Read(document.RootElement, cells);
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException($"Not a tile map: {error.Message}", error);
        }
    }

    public TileScan Scan(TileBox box) => new(this, box);

    private static TileMap Read(JsonElement root, string[] cells)
    {
        var (columns, rows) = (Count("X_Count"), Count("Z_Count"));
        if (Count("Total_Count") != cells.Length || cells.Length != columns * rows)
            throw new FormatException($"{cells.Length} cells do not match Total_Count and X_Count times Z_Count.");

        var map = new TileMap
        {
            TileSize = Length("TileSize"),
            MinPos = new Vector3(Length("StartMin_X"), 0, Length("StartMin_Z")),
            MaxPos = new Vector3(Length("EndMax_X"), 0, Length("EndMax_Z")),
            Cells = new TileData?[columns, rows],
        };
        map.LayTiles(cells, columns, rows);
        return map;

        int Count(string key) => root.GetProperty(key).GetInt32();

        float Length(string key) => root.GetProperty(key).GetSingle();
    }

    private void LayTiles(string[] cells, int columns, int rows)
    {
        var first = Array.FindIndex(cells, cell => cell != NoTile);
        if (first < 0) throw new FormatException("The map has no tile.");
        // Cells run row by row along x. With 10 columns, 5 rows and the first tile at 23, x runs
        // from 3 to 9 and z from 2 to 4.
        Bounds = new TileBox(first % columns, columns - 1, first / columns, rows - 1);

        for (var i = first; i < cells.Length; i++)
        {
            var (z, x) = Math.DivRem(i, columns);
            var centre = MinPos + TileSize * new Vector3(x, 0, z);
            // A tile left of Bounds is stored all the same, while an empty cell there is allowed.
            if (cells[i] != NoTile) Cells[x, z] = new TileData(centre.X, centre.Z, x, z, true);
            else if (Bounds.Contains(x, z)) throw new FormatException($"The map has a hole at ({x}, {z}).");
        }
    }
}
