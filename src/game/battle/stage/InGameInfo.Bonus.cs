namespace FiveBanners.Game;

// Which offer the bonus unit carries.
public sealed partial class InGameInfo
{
    private void SendBonusUnit()
    {
        var isAdReady = RewardedAdsPlayer.IsAdReady;
        var offers = DatabaseManager.Instance.GetADTableList().Where(row => CanOffer(row, isAdReady)).ToList();
        if (offers.Count == 0) return;

        var draw = new Random(unchecked((int)SceneManager.Instance.KorRealTime.Ticks));
        UnitManager.Instance.CreateBonusUnit(offers[draw.Next(offers.Count)], MoveRootTf);
        UIManager.Instance.AddLabelPop(LocManager.GetUIGroup("UI_268"));
    }

    private bool CanOffer(DataADTable row, bool isAdReady) => row.GetIsEvent() && (ADBuffType)row.GetBuffType() switch
    {
        ADBuffType.AB_AD_RESET_LEADER_SKILL => EquippedSpells().Any(spell => spell.IsUse),
        ADBuffType.AB_NONE => isAdReady || (CostType)row.GetRewardType() != CostType.C_CASH,
        _ => true,
    };
}
