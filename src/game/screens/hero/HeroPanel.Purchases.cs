/*
 * Sells levels of the chosen skill or passive, and resets them. A press or release ends in
 * OnClickEnchantRelease, which picks the buying method by SelectSkillSlot; that method checks its
 * own condition, works out the price and leaves payment to TryBuy. TryBuy redraws icons and stats,
 * and the buying method then redraws the details, whose price depends on the new level. The frame
 * tick, the press and the celebration share fanfareIn.
 */
namespace FiveBanners.Game;

// Raising skills and passives for prestige, and taking it all back for gems.
public sealed partial class HeroPanel
{
    // A held button buys every frame; this pause keeps it from flooding the screen with flashes.
    private const float SecondsBetweenFanfares = 0.15f;

    public required Node IconBurst;

    /// <summary>
    /// Seconds until the effects may play again; at zero or below they may. It holds back effects,
    /// not purchases.
    /// </summary>
    private float fanfareIn;

    /// <summary>Buys one level of the chosen skill or passive.</summary>
    public void OnClickEnchant() => OnClickEnchantRelease(1);

    /// <summary>Buys up to so many levels of the enchant passive, and one of anything else.</summary>
    public void OnClickEnchantRelease(int num)
    {
        if (!IsOwned) Refuse(LocManager.GetUIGroup("UI_122"));
        else if (SelectSkillSlot == AdeptSlot) BuyAdept();
        else if (SelectSkillSlot == EnchantSlot) BuyEnchants(num);
        else BuySkill();
    }

    protected override void OnFrame() => fanfareIn -= Time.UnscaledDelta;

    private void BindBuyButtons()
    {
        BtnGetSkill.OnClick(OnClickEnchant);
        BtnEnchant.InitRelease(OnPress, OnClickEnchantRelease, null);

        void OnPress(bool isPress)
        {
            if (!isPress) return;
            // A fresh press clears the pause, so its purchase celebrates even right after another.
            fanfareIn = 0;
            OnClickEnchant();
        }
    }

    private void BuySkill()
    {
        var row = SkillRow(SelectSkillSlot);
        if (row.GetUpgradeCost() <= 0) Refuse(LocManager.GetUIGroup("UI_064"));
        else if (TryBuy(GameManager.SkillBranch, row.GetTableID(), 1, row.GetUpgradeCost())) ShowSkill(SelectSkillSlot);
    }

    private void BuyAdept()
    {
        if (AdeptCondition is not "") Refuse(AdeptCondition);
        else if (TryBuy(AdeptSlot, Adept.PassiveID, 1, AdeptPrice)) ShowAdept();
    }

    private void BuyEnchants(int most)
    {
        if (EnchantCondition is not "")
        {
            Refuse(EnchantCondition);
            return;
        }

        // Asked for 10 with 4 levels left, it starts at 4 and steps down until the price can be
        // paid. It stops at 1 without a check, so TryPay decides on the last level.
        var levels = Math.Min(most, MaxEnchantLv - Enchant.Level);
        while (levels > 1 && !_GM.CanAfford(CostType.C_PRESTIGE, EnchantPrice(levels))) levels--;
        if (levels > 0 && TryBuy(EnchantSlot, Enchant.PassiveID, levels, EnchantPrice(levels))) ShowEnchant();
    }

    private bool TryBuy(byte branch, int tableId, int levels, StdBigNumber price)
    {
        // Payment comes first: if it fails, no level is raised and nothing here is redrawn.
        if (!uiMgr.TryPay(CostType.C_PRESTIGE, price)) return false;

        _GM.EnchantSkillTree(branch, SelectHeroId, tableId, levels);
        ShowSkillIcons();
        ShowStats();
        if (fanfareIn <= 0) CelebratePurchase();
        return true;
    }

    private void CelebratePurchase()
    {
        fanfareIn = SecondsBetweenFanfares;
        SceneManager.PlayUI(SelectSkillSlot == AdeptSlot ? SFXUIType.GACHA_REWARD : SFXUIType.BTN_ENCHANT);
        IconBurst.Position = IconOf(SelectSkillSlot).Node.Position;
        IconBurst.Replay();
        SkillLv[SelectSkillSlot].Jolt();
        // A skill performs its own move and ends here; a passive also jolts the stats.
        if (SelectSkillSlot < SkillCount)
        {
            Stand.Perform(SkillMoves[SelectSkillSlot]);
            return;
        }

        foreach (var stat in Stats) stat.Jolt();
        if (SelectSkillSlot == AdeptSlot) HeroBurst.Replay();
        Stand.Perform(SelectSkillSlot == AdeptSlot ? State.UltimateSkill_01 : State.Attack_01);
    }

    private static void Refuse(string reason) => uiMgr.AddLabelPop(reason);

    private void AskToReset()
    {
        // A skill counts from level 2, a passive as soon as it is owned.
        var hasRaisedSkill = Enumerable.Range(0, SkillCount).Any(slot => SkillLevel(slot) > 1);
        if (!IsOwned) Toast("UI_122");
        else if (!hasRaisedSkill && !Adept.IsOwn && !Enchant.IsOwn) Toast("UI_281");
        else if (!_GM.CanAfford(CostType.C_CASH, Helper.ResetSkillTree)) WealthErrorLblPop(CostType.C_CASH);
        else uiMgr.SetPopup(LocManager.GetUIGroup("UI_065"), Reset);
    }

    private void Reset()
    {
        _GM.ResetSkillTree(SelectHeroId);
        // Selecting the same hero again fetches its record anew and redraws the stats, icons and
        // offer from it.
        OnClickSelectHero(false, SelectHeroId, HeroArr);
        SceneManager.PlayUI(SFXUIType.GEM);
        foreach (var level in SkillLv) level.Jolt();
    }
}
