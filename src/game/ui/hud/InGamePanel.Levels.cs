namespace FiveBanners.Game;

// Buying levels with gold. A unit is named by its index in MerUnits, or by HeroIndex.
public sealed partial class InGamePanel
{
    private const int HeroIndex = -1;

    public required Label HeroLv;
    public required Label[] MerLevels;

    /// <summary>The price of the hero's next level, and then that of each mercenary's.</summary>
    public required Label[] LvUpGolds;

    /// <summary>The hero's purchase effect, and its glow.</summary>
    public required Node[] LvUpHeroEff;

    public required Node[] LvUpPressMerEff;
    public required Node[] LvUpEnableMerEff;
    public required Node BtnAllLvEff;

    private readonly StdBigNumber[] MerLvCost = new StdBigNumber[Helper.MaxMerEquipCount];
    private StdBigNumber HeroLvCost = 0;

    /// <summary>Buys as many of so many levels as the gold pays for; false when it pays for none.</summary>
    /// <param name="isAuto">Says nothing of missing gold, and leaves the stats for a later refresh.</param>
    /// <param name="type">The hero, or else a mercenary.</param>
    /// <param name="arr">Which mercenary.</param>
    /// <param name="lvNum">The most levels to buy.</param>
    public bool OnClickLevelup(bool isAuto, UNIT_TYPE type, int arr, int lvNum)
    {
        var index = type == UNIT_TYPE.U_Hero ? HeroIndex : arr;
        if (index >= MerUnits.Count) return true;

        var info = UnitAt(index)._UnitInfo;
        var canAffordOne = _GM.CanAfford(CostType.C_GOLD, CostAt(index));
        if (canAffordOne && info.Level >= Helper.MaxLevel)
        {
            Toast("UI_064");
            return true;
        }

        var levels = canAffordOne ? PayForLevels(info, lvNum) : 0;
        if (levels == 0)
        {
            if (!isAuto) WealthErrorLblPop(CostType.C_GOLD);
            return false;
        }

        info.Level += levels;
        if (!isAuto) OnRefreshLevelUp(index);
        CountLevels(index == HeroIndex, levels);
        ShowLevel(index);
        Celebrate(index);
        return true;
    }

    /// <summary>Buys for the hero and then for every mercenary, as far as the gold goes.</summary>
    public void OnClickAllLv(int lvNum)
    {
        var isHandled = OnClickLevelup(isAuto: true, UNIT_TYPE.U_Hero, 0, lvNum);
        for (var i = 0; i < MerUnits.Count; i++)
            isHandled |= OnClickLevelup(isAuto: true, UNIT_TYPE.U_Mercenary, i, lvNum);
        if (!isHandled) WealthErrorLblPop(CostType.C_GOLD);
    }

    /// <summary>Brings a living unit's stats up to its level. The hit points it has lost stay lost.</summary>
    /// <param name="arr">Below 0 for the hero.</param>
    public void OnRefreshLevelUp(int arr)
    {
        var unit = UnitAt(arr);
        if (unit.IsDead) return;

        var before = unit.StatInfo.TotalHp;
        unit.StatInfo.RefreshStat();
        // The maximum can also fall, when a buff has run out since the last refresh.
        unit.CurHp = Math.Max(1, unit.CurHp + unit.StatInfo.TotalHp - before);
        unit.ClampHp();
    }

    // A flag bought or reset in the mastery popup changes the prices.
    public override void OnUncovered()
    {
        for (var index = HeroIndex; index < MerUnits.Count; index++) ShowLevel(index);
    }

    private static int PayForLevels(UnitInfo info, int wanted)
    {
        for (var levels = Math.Min(wanted, Helper.MaxLevel - info.Level); levels > 0; levels--)
        {
            if (!_GM.TrySpend(CostType.C_GOLD, Helper.GetLevelupCost(info.Grade, info.Level, levels))) continue;
            uiMgr.RefreshUiWealth(CostType.C_GOLD);
            return levels;
        }

        return 0;
    }

    private static void CountLevels(bool isHero, int levels)
    {
        var (quest, achievement) = isHero
            ? (QuestGroupType.QG_QUEST_HERO_LV_UP, QuestGroupType.QG_ACHI_HERO_LV_UP)
            : (QuestGroupType.QG_QUEST_MER_LV_UP, QuestGroupType.QG_ACHI_MER_LV_UP);
        InGameInfo.Instance.AddQuestData(quest, levels);
        _GM.CheckAchievement(achievement, levels);
    }

    private static void BindHold(Node button, Action<int> buy, Action? onUp = null)
    {
        button.Require<OnButtonRelease>().InitRelease(BuyOnPress, levels => buy(levels), _ => onUp?.Invoke());

        void BuyOnPress(bool isPress)
        {
            if (isPress) buy(1);
        }
    }

    private Unit UnitAt(int index) => index < 0 ? HeroUnit : MerUnits[index];

    private ref StdBigNumber CostAt(int index) => ref index < 0 ? ref HeroLvCost : ref MerLvCost[index];

    private void BindLevelButtons()
    {
        BindHold(ButtonOf(HeroFace), levels => OnClickLevelup(isAuto: false, UNIT_TYPE.U_Hero, 0, levels));
        foreach (var i in Enumerable.Range(0, MerUnits.Count))
            BindHold(ButtonOf(MerIcons[i]), levels => OnClickLevelup(isAuto: false, UNIT_TYPE.U_Mercenary, i, levels));
        BindHold(Node.Child("BtnAllLv"), OnClickAllLv, RefreshAllStats);
    }

    private void RefreshAllStats()
    {
        for (var index = HeroIndex; index < MerUnits.Count; index++) OnRefreshLevelUp(index);
    }

    private void ShowLevel(int index)
    {
        var info = UnitAt(index)._UnitInfo;
        CostAt(index) = Helper.GetLevelupCost(info.Grade, info.Level, 1);
        LvUpGolds[index + 1].Text = UIManager.TransitionAlphabet(CostAt(index));
        (index == HeroIndex ? HeroLv : MerLevels[index]).Text = $"Lv.{info.Level}";
    }

    private void Celebrate(int index)
    {
        var unit = UnitAt(index);
        SceneManager.PlayUI(SFXUIType.BTN_LV_UP);
        if (!unit.IsDead && EffectManager.PlayLevelupEffect(unit)) BoardPanel.SetDamageText(unit, CombatText.LevelUp);
        (index == HeroIndex ? LvUpHeroEff[0] : LvUpPressMerEff[index]).Replay();
    }

    private void RefreshGlows()
    {
        var gold = _GM.GetWealth(CostType.C_GOLD);
        var isAnyAffordable = LvUpHeroEff[1].Active = HeroLvCost <= gold;
        for (var i = 0; i < MerUnits.Count; i++) isAnyAffordable |= LvUpEnableMerEff[i].Active = MerLvCost[i] <= gold;
        BtnAllLvEff.Active = isAnyAffordable;
    }
}
