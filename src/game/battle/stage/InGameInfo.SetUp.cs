/*
 * Builds a stage and opens each attempt at it. SetUpStage clears the field, changes tribe and map,
 * fills MonCountList from the spawner and hands over to OpenAttempt, which a retry enters directly
 * because the stage is still standing. OpenAttempt places the squad, aims the camera, waits for
 * the HUD and passes StartPlay to EndLoading, so the fight begins only from that callback.
 * ClearInGame has to run between two stages, as SetUpStage appends its wave counts to whatever the
 * list holds.
 */
namespace FiveBanners.Game;

// Building a stage, and each attempt at it, behind the curtain.
public sealed partial class InGameInfo
{
    public const string SpawnerName = "Wave";
    public const string FieldName = "2D";

    private const int HeroSkillLevel = 1;
    private const double HudPollSeconds = 0.01;

    private static readonly Vector2 CameraMin = new(-10.5f, 0);
    private static readonly Vector2 CameraMax = new(9.5f, 0);

    public Node? MapObj { get; private set; }

    public SpawnGroup Wave { get; private set; } = null!;

    /// <summary>The monsters of each wave; the last counts the bosses too.</summary>
    public List<int> MonCountList { get; } = [];

    /// <summary>
    /// A slot without a record is skipped, but the others keep their numbers: with slots 0 and 2
    /// filled, the second mercenary stands on MercePos[2], not MercePos[1].
    /// </summary>
    private IEnumerable<(int Slot, UnitInfo Record)> Squad =>
        from slot in Enumerable.Range(0, _GameManager.Player.MaxMerCount)
        let record = _GameManager.GetMerInfo(_GameManager.GetEquipUnitId(UNIT_TYPE.U_Mercenary, slot))
        where record is not null
        select (slot, record);

    private UnitInfo? Hero => _GameManager.GetHeroInfo(_GameManager.GetEquipUnitId(UNIT_TYPE.U_Hero, 0));

    public void ClearInGame()
    {
        MonsterKillCount = 0;
        Wave.ClearWave();
        // With the three old counts left in, the list would grow to six, and OnFrame would ask for
        // a fourth wave instead of winning after the third.
        MonCountList.Clear();
    }

    /// <summary>Puts the hero and the mercenaries on their starting tiles.</summary>
    public void DummyCreatePlayerData()
    {
        if (Hero is { } hero) UnitManager.Instance.CreateHero(hero, StartTile(HeroPos));
        foreach (var (slot, record) in Squad) UnitManager.Instance.CreateMercenary(record, StartTile(MercePos[slot]));
    }

    public bool ObjectPreLoad()
    {
        if (Hero is { } hero) EffectWarmUp.Skills(Rows.Unit(hero.UnitId), HeroSkillLevel, MgrPos);
        foreach (var (_, record) in Squad) EffectWarmUp.Skills(Rows.Unit(record.UnitId), 0, MgrPos);
        foreach (var spell in EquippedSpells()) EffectWarmUp.Spell(spell, MgrPos);
        Wave.TribeObjectPreLoad(MgrPos);
        EffectManager.PlayHitEffect(null, "", 0, MgrPos);
        return true;
    }

    private static Node StartTile(Vector2 indices) =>
        NaviTileInfo.Instance.GetTileObject(indices) ?? throw new InvalidOperationException($"No tile at {indices}.");

    private static Node InScene(string name) =>
        World.Current.Find(name) ?? throw new InvalidOperationException($"The scene has no '{name}'.");

    private IEnumerable<LeaderSkill> EquippedSpells() =>
        new[] { _GameManager.GetEquipLeaderSkill(1), _GameManager.GetEquipLeaderSkill(2) }.OfType<LeaderSkill>();

    private IEnumerator<Wait> SetUpStage(bool isFirst)
    {
        var field = InScene(FieldName);
        var stage = Rows.Stage(_GameManager.StageNumber);
        // Compares with the tribe of the stage before, so it must come ahead of the assignment
        // below. Orc after orc keeps the pools; elf after orc drops them.
        ClearField(keepsPools: CurTribeType == "" || CurTribeType == stage.GetTribeType());
        CurTribeType = stage.GetTribeType();
        PlayBGM();
        ShowMap(stage.GetMap(), field);
        UnitManager.Instance.SetObject2D(field);

        Wave = InScene(SpawnerName).Require<SpawnGroup>();
        // CountMonsters reads the tiers and boss ids set here, so the order matters.
        Wave.InitWave(stage, _GameManager.StageNumber);
        MonCountList.AddRange(Wave.CountMonsters());
        if (isFirst)
        {
            ObjectPreLoad();
            // The tile map is loaded after the scene, later in this frame.
            yield return Wait.NextFrame;
        }

        // The boss ids come from the stage's own row, so this runs for each stage and not just the
        // first.
        Wave.BossObjectPreLoad(MgrPos);
        // Looping effects would otherwise play on out of view, and stay out of the pool.
        EffectManager.ResetEffect();
        // Reset here rather than in OpenAttempt, which also serves retries and hands the count to
        // the panel.
        RetryCount = 0;
        StartRoutine(OpenAttempt());
    }

    private static void ClearField(bool keepsPools)
    {
        EffectManager.ResetEffect();
        if (keepsPools) UnitManager.Instance.AllDeadUnits();
        else
        {
            UnitManager.Instance.ResetUnits();
            EffectManager.RemovePoolEffect();
        }

        NaviTileInfo.InitTileData();
    }

    private void ShowMap(string name, Node field)
    {
        if (MapObj?.Name == name) return;
        MapObj?.DestroyNow();
        MapObj = World.Current.Templates.Spawn($"Map/{name}", field);
        // The next call compares this name, so a following stage on the same map keeps the node.
        MapObj.Name = name;
    }

    private IEnumerator<Wait> OpenAttempt()
    {
        MonsterKillCount = CurrentWave = 0;
        // Comes before the camera reset, which is given the hero unit created here.
        DummyCreatePlayerData();
        InputManager.Instance.ResetCamera(CamStartPos, CameraMin, CameraMax, UnitManager.Instance.GetHeroUnit());

        if (_InGamePanel.Exists()) _InGamePanel.RefreshPanel(RetryCount);
        else
        {
            UIManager.Instance.OpenInGamePanel();
            while ((_InGamePanel = UIManager.Instance.GetUiPanel<InGamePanel>()) is null)
                yield return Wait.Seconds(HudPollSeconds);
        }

        SceneManager.Instance.EndLoading(StartPlay);
    }

    private void StartPlay()
    {
        // Must precede StartWave, because the spawner's routine quits before a tier while this is
        // false.
        IsGameStart = true;
        SettingGamePlaySpeed();
        StartWave();
    }
}
