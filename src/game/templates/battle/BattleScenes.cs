namespace FiveBanners.Game;

/// <summary>
/// The layout of the stage and of the skill preview, in tile indices. On the stage the squad starts at the west end,
/// and each wave enters just beyond the east edge of the view that the fight before it leaves.
/// </summary>
public static class BattleScenes
{
    private const string PreviewMap = "Map/map_human";

    // The middle first, then outwards, so that a small wave comes as a wedge and a large one as a line.
    private static readonly int[] SpawnRows = [3, 1, 5, 2, 4, 0, 6];

    // From behind the squad to the far end, weaving along the back and the front of the fight.
    private static readonly Vector2[] ThiefPath =
    [
        new(-17, 2), new(-13, 3), new(-7, 3), new(-5, -2.8f), new(-1, -3), new(1, 3), new(4, 3),
        new(7, -3), new(17, -2.6f),
    ];

    public static void Stage(Node scene)
    {
        AddField(scene, SceneNames.Battle);
        scene.AddChild(InGameInfo.SpawnerName).Add(new SpawnGroup
        {
            Wave_01_Pos = SpawnPoints(column: 12),
            Wave_02_Pos = SpawnPoints(column: 18),
            Wave_03_Pos = SpawnPoints(column: 26),
        });

        var path = scene.AddChild("MoveRoot");
        foreach (var point in ThiefPath) path.AddChild("Point").LocalPosition = new Vector3(point.X, 0, point.Y);

        // Last, because it sets to work at once.
        scene.AddChild(nameof(InGameInfo)).Add(new InGameInfo
        {
            MoveRootTf = path,
            HeroPos = new Vector2(4, 3),
            MercePos = [new(3, 5), new(3, 1), new(2, 3), new(1, 5), new(1, 1), new(0, 3)],
            CamStartPos = new Vector3(-10.5f, 0, 0),
        });
    }

    public static void SkillPreview(Node scene)
    {
        var field = AddField(scene, SceneNames.SkillPreview);
        World.Current.Templates.Spawn(PreviewMap, field);
        scene.AddChild(nameof(PreViewSkillInfo)).Add(new PreViewSkillInfo
        {
            DummyID = "o_01",
            HeroTile = new Vector2(4, 3),
            DummyTile = new Vector2(10, 3),
            MinMapSize = new Vector2(-2, 0),
            MaxMapSize = new Vector2(2, 0),
        });
    }

    private static List<Vector2> SpawnPoints(int column) =>
    [
        .. from rank in Enumerable.Range(0, 2)
           from row in SpawnRows
           select new Vector2(column + rank * 2 + row % 2, row),
    ];

    /// <summary>What both scenes have. Returns the root of the map and the units.</summary>
    private static Node AddField(Node scene, string sceneName)
    {
        scene.AddChild("Camera").Add<Camera>();
        scene.AddChild(nameof(NaviTileInfo)).Add<NaviTileInfo>();
        scene.AddChild(nameof(UnitManager)).Add<UnitManager>();
        scene.AddChild(nameof(EffectManager)).Add<EffectManager>();
        // The view is eleven tiles wide: centred on an archer, it would leave the fight at its edge.
        scene.AddChild(nameof(InputManager)).Add(new InputManager());
        AddTileObjects(scene.AddChild(NaviTileInfo.TileRootName), TileMap.Load(sceneName));
        return scene.AddChild(InGameInfo.FieldName);
    }

    private static void AddTileObjects(Node root, TileMap map)
    {
        foreach (var tile in map.Scan(map.Bounds))
        {
            var node = root.AddChild(NaviTileInfo.TileObjectName(tile.TileX, tile.TileZ));
            node.LocalPosition = tile.Pos;
            node.Layer = Layers.Named(InputManager.TileLayer);
            node.Add(new BoxCollider { Size = new Vector3(map.TileSize) });
            node.Add(new TileMarker { SortingLayer = SortingLayers.GroundMarks });
            node.Add<TileTest>();
        }
    }
}
