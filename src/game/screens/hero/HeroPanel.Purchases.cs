namespace FiveBanners.Game;

// Raising skills and passives for prestige, and taking it all back for gems.
public sealed partial class HeroPanel
{
    // A held button tries every frame; these pauses keep it from flooding the screen with toasts and flashes.
    private const float SecondsBetweenRefusals = 1.2f;
    private const float SecondsBetweenFanfares = 0.15f;

    public required Node IconBurst;

    private float retryIn;
    private float fanfareIn;

    /// <summary>Buys one level of the chosen skill or passive.</summary>
    public void OnClickEnchant() => OnClickEnchantRelease(1);

    /// <summary>Buys one level of the chosen skill or of the adept passive, or up to so many of the enchant passive.</summary>
    public void OnClickEnchantRelease(int num)
    {
        if (!IsOwned) Refuse(LocManager.GetUIGroup("UI_122"));
        else if (SelectSkillSlot == AdeptSlot) BuyAdept();
        else if (SelectSkillSlot == EnchantSlot) BuyEnchants(num);
        else BuySkill();
    }

    private void BindBuyButtons()
    {
        BtnGetSkill.OnClick(OnClickEnchant);
        BtnEnchant.InitRelease(OnPress, OnHold, null);

        void OnPress(bool isPress)
        {
            if (!isPress) return;
            retryIn = fanfareIn = 0;
            OnClickEnchant();
        }

        void OnHold(int num)
        {
            if (retryIn <= 0) OnClickEnchantRelease(num);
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

        var levels = Math.Min(most, MaxEnchantLv - Enchant.Level);
        while (levels > 1 && !Game.CanAfford(CostType.C_PRESTIGE, EnchantPrice(levels))) levels--;
        if (levels > 0 && TryBuy(EnchantSlot, Enchant.PassiveID, levels, EnchantPrice(levels))) ShowEnchant();
    }

    private bool TryBuy(byte branch, int tableId, int levels, StdBigNumber price)
    {
        if (!Game.TrySpend(CostType.C_PRESTIGE, price))
        {
            WealthErrorLblPop(CostType.C_PRESTIGE);
            retryIn = SecondsBetweenRefusals;
            return false;
        }

        uiMgr.RefreshUiWealth(CostType.C_PRESTIGE);
        Game.EnchantSkillTree(branch, SelectHeroId, tableId, levels);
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
        if (SelectSkillSlot < SkillCount)
        {
            Stand.Perform(SkillMoves[SelectSkillSlot]);
            return;
        }

        foreach (var stat in Stats) stat.Jolt();
        if (SelectSkillSlot == AdeptSlot) HeroBurst.Replay();
        Stand.Perform(SelectSkillSlot == AdeptSlot ? State.UltimateSkill_01 : State.Attack_01);
    }

    private void Refuse(string reason)
    {
        uiMgr.AddLabelPop(reason);
        retryIn = SecondsBetweenRefusals;
    }

    private void AskToReset()
    {
        var isRaised = Adept.IsOwn || Enchant.IsOwn || Enumerable.Range(0, SkillCount).Any(slot => SkillLevel(slot) > 1);
        if (!IsOwned) Refuse(LocManager.GetUIGroup("UI_122"));
        else if (!isRaised) Refuse(LocManager.GetUIGroup("UI_281"));
        else if (!Game.CanAfford(CostType.C_CASH, Helper.ResetSkillTree)) WealthErrorLblPop(CostType.C_CASH);
        else uiMgr.SetPopup(LocManager.GetUIGroup("UI_065"), Reset);
    }

    private void Reset()
    {
        Game.ResetSkillTree(SelectHeroId);
        OnClickSelectHero(false, SelectHeroId, HeroArr);
        SceneManager.PlayUI(SFXUIType.GEM);
        foreach (var level in SkillLv) level.Jolt();
    }
}
