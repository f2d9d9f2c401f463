namespace FiveBanners.Game;

/// <summary>The tile grid of the battle scene: where the tiles are, who is on them, and where a unit may go.</summary>
public sealed partial class NaviTileInfo : Singleton<NaviTileInfo>
{
    public const string TileRootName = "TileTestRoot";
    public const float Range = 1.4f;

    private static readonly (int X, int Z)[] Neighbours =
        [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    private readonly List<Node> RememberTileList = [];
    private TileMap map = TileMap.Empty;

    public static int Min_X_Count => Map.Bounds.MinX;

    public static int Min_Z_Count => Map.Bounds.MinZ;

    public static int X_Count => TileList.GetLength(0);

    public static int Z_Count => TileList.GetLength(1);

    public static float TileSize => Map.TileSize;

    public static Vector3 MinPos => Map.MinPos;

    public static Vector3 MaxPos => Map.MaxPos;

    public static TileData?[,] TileList => Map.Cells;

    public Node? TileTf { get; private set; }

    private static TileMap Map => Instance.map;

    public static string TileObjectName(int x, int z) => $"TiledObj_{x}_{z}";

    /// <summary>The tile that a tile object stands for, by the indices in its name.</summary>
    public static TileData TileOf(Node tileObject)
    {
        var pieces = tileObject.Name.Split('_');
        return GetTileData(int.Parse(pieces[1]), int.Parse(pieces[2]));
    }

    public static Vector3 GetTilePos(int x, int z) => Map.Bounds.Contains(x, z) ? Map[x, z].Pos : Vector3.Zero;

    /// <summary>The nearest tile, for indices outside the grid.</summary>
    public static TileData GetTileData(int x, int z)
    {
        GetCheckTile(ref x, ref z);
        return Map[x, z];
    }

    /// <summary>Pulls the indices into the grid; true when they lay inside it already.</summary>
    public static bool GetCheckTile(ref int x, ref int z)
    {
        var bounds = Map.Bounds;
        var isInside = bounds.Contains(x, z);
        (x, z) = (bounds.ClampX(x), bounds.ClampZ(z));
        return isInside;
    }

    /// <summary>True when the tile is free.</summary>
    public static bool IsInsertTile(int x, int z) => GetTileData(x, z).IsInsert == 0;

    /// <summary>Moves the indices to the first free neighbour, going clockwise from the one above.</summary>
    public static bool GetEmptyTile(ref int tileX, ref int tileZ)
    {
        foreach (var (x, z) in Neighbours)
        {
            if (!IsInsertTile(tileX + x, tileZ + z)) continue;
            (tileX, tileZ) = (tileX + x, tileZ + z);
            return true;
        }

        return false;
    }

    /// <summary>Frees every tile.</summary>
    public static void InitTileData()
    {
        foreach (var tile in TileList)
        {
            if (tile is null) continue;
            tile.MoveUIDList.Clear();
            tile.IsInsert = 0;
        }
    }

    public void LoadTile(string sceneName)
    {
        map = TileMap.Load(sceneName);
        TileTf = World.Current.Find(TileRootName);
    }

    public Node? GetTileObject(int x, int z) => TileTf?.Find(TileObjectName(x, z));

    /// <summary>For indices that a scene holds as a vector.</summary>
    public Node? GetTileObject(Vector2 indices) => GetTileObject((int)indices.X, (int)indices.Y);

    public void TileColor(int x, int z, Color color)
    {
        if (GetTileObject(x, z) is not { } tile) return;
        tile.Require<TileMarker>().Color = color;
        RememberTileList.Add(tile);
    }

    public void ClearTileObj()
    {
        foreach (var tile in RememberTileList) tile.Require<TileMarker>().Color = Color.White;
        RememberTileList.Clear();
    }
}
