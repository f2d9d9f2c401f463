namespace FiveBanners.Tests;

/// <summary>A fight that goes on and on without a death, so that a test has the HUD to itself.</summary>
public abstract class InFight : IDisposable
{
    // Far above the stage, and far more than its monsters can be hit for.
    private const int PartyLevel = 100;
    private const long EndlessHp = long.MaxValue / 2;

    protected InFight(int framesPerSecond = 60)
    {
        Game = new TestGame(new() { FramesPerSecond = framesPerSecond });
        Game.EnterStage(new Party { Squad = ["h_01", "h_02", "h_03"], Level = PartyLevel });
        Game.World.Root.AddChild(nameof(Immortality)).Add<Immortality>();
    }

    protected TestGame Game { get; }

    protected InGamePanel Hud => Game.Hud;

    protected static GameManager State => GameManager.Instance;

    protected static Unit Hero => UnitManager.Instance.GetHeroUnit()!;

    protected static List<Unit> Mercenaries => UnitManager.Instance.GetMercenaryList();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static QuestData Quest(QuestGroupType group) => State.GetQuestDataForType(group)!;

    protected static StdBigNumber Price(Unit unit, int levels = 1) =>
        Helper.GetLevelupCost(unit._UnitInfo.Grade, unit._UnitInfo.Level, levels);

    protected static void Kill(Unit unit) =>
        unit.TakeAttack(null, unit, isCalculDam: false, unit.CurHp, 0, false, SFXType.SFX_NONE);

    protected void SetGold(StdBigNumber gold) => State.AddWealth(CostType.C_GOLD, gold - Game.Player.Gold);

    /// <summary>Heals every monster at the end of each frame.</summary>
    private sealed class Immortality : Component
    {
        protected override void OnLateFrame()
        {
            foreach (var monster in UnitManager.Existing?.MonsterUnit ?? [])
                if (monster.IsLiveFighter) monster.CurHp = EndlessHp;
        }
    }
}
