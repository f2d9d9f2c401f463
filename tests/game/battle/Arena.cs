namespace FiveBanners.Tests;

/// <summary>A running stage with its waves called off and its field empty, for units placed by hand.</summary>
public sealed class Arena : IDisposable
{
    /// <summary>Hit points that no test wears down.</summary>
    public const long Endless = 1_000_000_000_000;

    private const int TestBuffId = 9000;

    public Arena(int framesPerSecond = 50)
    {
        Game = new TestGame(new() { FramesPerSecond = framesPerSecond }).EnterStage(new Party { Squad = [] });
        var waves = InGameInfo.Instance.Wave;
        waves.StopAllRoutines();
        waves.Reset();
        Clear();
    }

    public TestGame Game { get; }

    public static UnitManager Units => UnitManager.Instance;

    public static Pc Hero(string id = "hero_01", int x = 4, int z = 3, int level = 100) =>
        (Pc)Units.CreateHero(UnitInfo.NewHero(Rows.Unit(id), level), Tile(x, z));

    public static Unit Mercenary(string id, int x, int z, int level = 100) =>
        Units.CreateMercenary(Record(id, level), Tile(x, z));

    public static Unit Monster(string id, int x, int z, int level = 1, UNIT_TYPE type = UNIT_TYPE.U_Monster) =>
        Units.CreateMonster(type, Record(id, level), Tile(x, z));

    /// <summary>A monster without defence that stands on its tile and takes whatever comes.</summary>
    public static Unit Dummy(int x = 5, int z = 3) => Pinned(Monster("o_01", x, z));

    public static T Pinned<T>(T unit) where T : Unit
    {
        NaviTileInfo.InsertTile(unit, unit.MyTileData.TileX, unit.MyTileData.TileZ);
        unit.AddBuff(BuffType.B_Stun, 0, TestBuffId, 0, -1, BuffData.Permanent, 0);
        unit.CurHp = Endless;
        return unit;
    }

    /// <summary>The unit takes up its position, but makes no normal attack.</summary>
    public static T Peaceful<T>(T unit) where T : Unit
    {
        unit.DelayTime = float.MaxValue;
        return unit;
    }

    /// <summary>The tiles that are held or crossed by a unit that is dead or gone.</summary>
    public static IEnumerable<TileData> HauntedTiles() =>
        NaviTileInfo.TileList.Cast<TileData>().Where(tile => IsGone(tile.IsInsert) || tile.MoveUIDList.Exists(IsGone));

    public static void Clear()
    {
        Units.RemoveUnits();
        EffectManager.ResetEffect();
        NaviTileInfo.InitTileData();
    }

    public void Dispose() => Game.Dispose();

    private static bool IsGone(uint uid) =>
        uid != 0 && Units.GetUnitForUID(uid) is null or { CurState: State.Dead or State.None };

    private static UnitInfo Record(string id, int level) => UnitInfo.NewMercenary(Rows.Unit(id), level, 0, 0);

    private static Node Tile(int x, int z) => NaviTileInfo.Instance.GetTileObject(x, z)!;
}
