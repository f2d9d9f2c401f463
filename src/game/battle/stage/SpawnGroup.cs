namespace FiveBanners.Game;

/// <summary>Brings a stage's three waves onto the field, monster by monster, and its bosses after the last.</summary>
public sealed partial class SpawnGroup : Component
{
    private const int Waves = 3;
    private const int Tiers = 3;
    private const int NoWave = -1;
    private const double SpawnInterval = 0.1;
    private const float WarningSeconds = 5;
    private const float LevelExponent = 1.03f;

    /// <summary>Tile indices, used in turn. Bosses enter on the first of the third wave.</summary>
    public List<Vector2> Wave_01_Pos = [], Wave_02_Pos = [], Wave_03_Pos = [];

    private string[] WaveBossIds = [];

    /// <summary>Only their number matters: middle bosses are drawn from the tribe's monsters.</summary>
    private string[] MiddleBossIds = [];

    /// <summary>The monsters of each wave, by tier.</summary>
    private int[][] WaveTierArr = [];

    /// <summary>The kill rewards of common monsters.</summary>
    private StdBigNumber Tier_1_Gold = 0, Tier_2_Gold = 0, Tier_3_Gold = 0;

    // The tribe's monsters, in table order, and the tribe they were found for.
    private DataUnitTable[] monsters = [];
    private string? monstersTribe;

    /// <summary>The wave asked for last, from 0.</summary>
    public int CurWave { get; private set; } = NoWave;

    /// <summary>The stage number that the monsters' strength follows.</summary>
    public uint UnitLv { get; private set; }

    public bool IsBossStage => WaveBossIds is [{ Length: > 0 }, ..];

    public int GetEnchant => StepsOf(75) + 5 * StepsOf(500) + StepsOf(26);

    private static IEnumerable<DataUnitTable> TribeMonsters => Tribe.Named(InGameInfo.Instance.CurTribeType).Monsters;

    public void InitWave(DataStageTable stageTable, uint stageNum)
    {
        UnitLv = stageNum;
        WaveBossIds = IdsIn(stageTable.GetRealBoss());
        MiddleBossIds = IdsIn(stageTable.GetMiddleBoss());
        WaveTierArr =
        [
            Scaled(stageTable.GetWave_01_Tier),
            Scaled(stageTable.GetWave_02_Tier),
            Scaled(stageTable.GetWave_03_Tier),
        ];
        (Tier_1_Gold, Tier_2_Gold, Tier_3_Gold) = (KillGold(1), KillGold(2), KillGold(3));

        static StdBigNumber KillGold(int tier) => Helper.GetMonsterKillGold(UNIT_TYPE.U_Monster, tier);
    }

    /// <summary>How many kills each wave takes, with the bosses counted in the last.</summary>
    public int[] CountMonsters()
    {
        int[] counts = [.. WaveTierArr.Select(tiers => tiers.Sum())];
        counts[^1] += MiddleBossesByTier().Sum() + (WaveBossIds.Length > 0 ? 1 : 0);
        return counts;
    }

    /// <summary>False for the wave that was asked for last, and for one past the third.</summary>
    public bool StartWave(int arr)
    {
        if (arr == CurWave) return false;
        CurWave = arr;
        if (arr >= Waves) return false;
        StartRoutine(Wave(arr));
        return true;
    }

    /// <summary>Makes ready for another attempt at the same stage; a wave still coming in goes on by itself.</summary>
    public void Reset() => CurWave = NoWave;

    public void ClearWave()
    {
        Reset();
        (WaveTierArr, WaveBossIds, UnitLv) = ([], [], 0);
    }

    /// <summary>Any tier but 1 to 3 gives the level of a boss.</summary>
    public int GetLevel(int tier) =>
        (int)(Math.Pow(UnitLv, LevelExponent) * tier switch { 1 => 1.5f, 2 => 1.4f, 3 => 1.3f, _ => 1 });

    private static string[] IdsIn(string? column) => string.IsNullOrEmpty(column) ? [] : column.Split('/');

    private static int[] Scaled(Func<int, int> countOfTier)
    {
        int[] counts = [countOfTier(0), countOfTier(1), countOfTier(2)];
        Helper.GetMonsterCount(ref counts[0], ref counts[1], ref counts[2]);
        return counts;
    }

    /// <summary>The tier of each monster in turn, the lowest first.</summary>
    private static IEnumerable<int> InTierOrder(int[] counts) =>
        counts.SelectMany((count, index) => Enumerable.Repeat(index + 1, Math.Max(count, 0)));

    private DataUnitTable DrawMonster(int tier)
    {
        var tribe = InGameInfo.Instance.CurTribeType;
        // The tables stay as they were loaded, and the whole unit table is long.
        if (tribe != monstersTribe || monsters is []) (monstersTribe, monsters) = (tribe, [.. TribeMonsters]);
        var candidates = monsters.Where(row => row.GetTier() == tier).ToList();
        // The stage is won by its count of kills, so a tier that the tribe lacks is filled from its others.
        if (candidates.Count == 0) candidates = [.. monsters];
        return candidates[Dice.Range(0, candidates.Count)];
    }

    private int StepsOf(float stages) => (int)MathF.Round(UnitLv / stages - 0.5f);

    private int[] MiddleBossesByTier()
    {
        var counts = new int[Tiers];
        if (MiddleBossIds.Length > 0)
            Helper.GetMiddleBoss(MiddleBossIds.Length, ref counts[0], ref counts[1], ref counts[2]);
        return counts;
    }

    // The fight is asked about only before each tier: a tier once begun comes in whole, even if the fight ends
    // meanwhile, and the bosses follow a last tier that was begun.
    private IEnumerator<Wait> Wave(int wave)
    {
        var points = wave switch { 0 => Wave_01_Pos, 1 => Wave_02_Pos, _ => Wave_03_Pos };
        var counts = WaveTierArr[wave];
        var place = 0;
        for (var tier = 1; tier <= Tiers; tier++)
        {
            if (!InGameInfo.IsGameStart) yield break;
            for (var i = 0; i < counts[tier - 1]; i++)
            {
                var row = DrawMonster(tier);
                var gold = row.GetTier() switch { 1 => Tier_1_Gold, 2 => Tier_2_Gold, _ => Tier_3_Gold };
                Spawn(UNIT_TYPE.U_Monster, row, GetLevel(row.GetTier()), points[place++ % points.Count], gold);
                yield return Wait.Seconds(SpawnInterval);
            }
        }

        if (wave == Waves - 1) SpawnBosses();
    }

    private void SpawnBosses()
    {
        if (WaveBossIds.Length + MiddleBossIds.Length == 0) return;
        SceneManager.BGMAction(true, 0);
        SceneManager.PlaySfx(SFXType.SFX_BOSS_INCOMING);
        SceneManager.BGMAction(false, WarningSeconds);

        if (WaveBossIds.Length > 0)
            SpawnBoss(UNIT_TYPE.U_Boss, Rows.Unit(WaveBossIds[Dice.Range(0, WaveBossIds.Length)]));
        foreach (var tier in InTierOrder(MiddleBossesByTier())) SpawnBoss(UNIT_TYPE.U_MiddleBoss, DrawMonster(tier));
    }

    private void SpawnBoss(UNIT_TYPE type, DataUnitTable row) =>
        Spawn(type, row, GetLevel(tier: 0), Wave_03_Pos[0], Helper.GetMonsterKillGold(type, row.GetTier()));

    private void Spawn(UNIT_TYPE type, DataUnitTable row, int level, Vector2 point, StdBigNumber gold)
    {
        if (NaviTileInfo.Instance.GetTileObject(point) is not { } tile) return;
        var record = new UnitInfo(false, true, level, 0, GetEnchant, row.GetTier(), 1, 0, 0, 0, row.GetUnitID());
        UnitManager.Instance.CreateMonster(type, record, tile).GetGold = gold;
    }
}
