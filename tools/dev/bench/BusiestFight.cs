namespace FiveBanners.Dev;

/// <summary>The measured fight: full waves and a boss who summons, against a squad that summons too.</summary>
internal static class BusiestFight
{
    private const int FramesToWearDown = 360;

    private static readonly Party Party = new(375)
    {
        Hero = "hero_05",
        Squad = ["h_05", "o_05", "e_04", "h_06", "d_06", "u_06"],
        Level = 1500,
    };

    public static bool HasBoss => UnitManager.Instance.MonsterUnit.Exists(static unit => unit.IsBoss && !unit.IsDead);

    /// <summary>Plays to the first moment of the fight. The hero casts his skills by himself.</summary>
    public static void Enter(TestGame game)
    {
        game.EnterStage(Party);
        game.GrantBuff(ADBuffType.AB_CASH_AUTO_SKILL);
        game.GrantBuff(ADBuffType.AB_CASH_ATT_SPEED);
        game.GrantBuff(ADBuffType.AB_CASH_AUTO_QUEST);
    }

    /// <summary>
    /// Called every frame, it keeps the squad whole, the spells coming and the common monsters falling, however the
    /// tables are tuned.
    /// </summary>
    public static void Stoke()
    {
        if (!InGameInfo.IsGameStart) return;
        foreach (var unit in UnitManager.Instance.PlayerUnit)
            if (!unit.IsDead) unit.CurHp = unit.StatInfo.TotalHp;
        foreach (var unit in UnitManager.Instance.MonsterUnit)
            if (!unit.IsDead && !unit.IsBoss)
                unit.CurHp = Math.Max(1, unit.CurHp - unit.StatInfo.TotalHp / FramesToWearDown);

        var hud = UIManager.Instance.GetUiPanel<InGamePanel>()!;
        hud.OnClickSpell(0);
        hud.OnClickSpell(1);
    }
}
