namespace FiveBanners.Dev;

// Spending prestige on the hero, the flags and the leader skills: always the cheapest step first.
public sealed partial class ScriptedPlayer
{
    // In per cent of the prestige in hand; the flags get the rest.
    private const int TrainingShare = 50;

    // A level of a skill or of the adept passive is thought to be worth so many enchant levels.
    private const int EnchantsPerStep = 20;

    private const string AdeptIcon = "Skill_4", EnchantIcon = "Skill_5";

    // Steps bought at one sitting, so that no fortune keeps the player at a screen for hours.
    private const int MostStepsAtASitting = 60;

    private void TrainHero()
    {
        Tap("BtnHero");
        var (reserve, chosen) = (ShareOfPrestige(100 - TrainingShare), "");
        var panel = UIManager.Instance.GetUiPanel<HeroPanel>()!;
        for (var steps = 0;
             steps < MostStepsAtASitting && NextTraining() is var (icon, price)
             && Manager.CanAfford(CostType.C_PRESTIGE, price + reserve);
             steps++)
        {
            if (icon != chosen) Tap(chosen = icon);
            Buy(CostType.C_PRESTIGE, () => Tap(panel.BtnGetSkill.Active ? panel.BtnGetSkill : panel.BtnEnchant.Node));
        }

        Tap("HeroPanel/BtnClose");
    }

    private static (string Icon, int Price) NextTraining()
    {
        var hero = Manager.GetEquipHeroInfo();
        var (row, adept, enchant) = (Rows.Unit(hero.UnitId), hero.PassAdept!, hero.PassEnchant!);
        (string Icon, int Price)[] steps =
        [
            ("Skill_0", Rows.Skill(row.GetSkill_01(), hero.SkillLevel_01).GetUpgradeCost()),
            ("Skill_1", Rows.Skill(row.GetSkill_02(), hero.SkillLevel_02).GetUpgradeCost()),
            ("Skill_2", Rows.Skill(row.GetSkill_03(), hero.SkillLevel_03).GetUpgradeCost()),
            enchant.Level < HeroPanel.MaxEnchantLv
                ? (EnchantIcon, Helper.GetHeroCost(enchant.Row.GetCostValue(), enchant.Level, 1, adept.Level))
                : (AdeptIcon, Helper.GetHeroCost(adept.Row.GetCostValue(), 0, HeroPanel.MaxEnchantLv, adept.Level)),
        ];
        return steps.Where(step => step.Price > 0)
            .MinBy(step => step.Price * (step.Icon == EnchantIcon ? EnchantsPerStep : 1L));
    }

    private void RaiseMastery()
    {
        Tap("BtnFlag");
        var popup = UIManager.Instance.GetUiPanel<FlagPopup>()!;
        for (var steps = 0;
             steps < MostStepsAtASitting
             && MasteryInUse().Where(entry => entry.CanBuy).MinBy(entry => (int)entry.Price) is { } entry;
             steps++)
        {
            Tap($"{GridOf(entry.Kind)}/{entry.Id}");
            Buy(CostType.C_PRESTIGE, () => Tap(entry.IsOwn ? popup.BtnSkillEnchant : popup.BtnSkillGet));
        }

        Tap("FlagPopup/BtnClose");
    }

    private IEnumerable<MasteryEntry> MasteryInUse() =>
        game.Player.BattleList.Concat(game.Player.ManageList).Select(MasteryEntry.Of)
            .Concat(Manager.LeaderSkillList.Where(skill => skill.IsEquip).Select(MasteryEntry.Of));

    private static string GridOf(MasteryKind kind) => kind switch
    {
        MasteryKind.BattleFlag => "BattleGrid",
        MasteryKind.ManageFlag => "ManageGrid",
        _ => "SkillGrid",
    };
}
