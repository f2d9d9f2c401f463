namespace FiveBanners.Game;

// Which offer the bonus unit carries.
public sealed partial class InGameInfo
{
    /// <summary>One of the rows that the player could use now, all equally likely; null when there is none.</summary>
    public DataADTable? DrawOffer(IEnumerable<DataADTable> rows, bool isAdReady)
    {
        var offers = rows.Where(row => CanOffer(row, isAdReady)).ToList();
        return offers.Count > 0 ? offers[Gacha.SeedFromClock().Next(offers.Count)] : null;
    }

    private void SendBonusUnit()
    {
        if (DrawOffer(DatabaseManager.Instance.GetADTableList(), RewardedAdsPlayer.IsAdReady) is not { } offer) return;
        UnitManager.Instance.CreateBonusUnit(offer, MoveRootTf);
        UIManager.Instance.AddLabelPop(LocManager.GetUIGroup("UI_268"));
    }

    private bool CanOffer(DataADTable row, bool isAdReady) => row.GetIsEvent() && (ADBuffType)row.GetBuffType() switch
    {
        ADBuffType.AB_AD_RESET_LEADER_SKILL => EquippedSpells().Any(spell => spell.IsUse),
        ADBuffType.AB_NONE => isAdReady || (CostType)row.GetRewardType() != CostType.C_CASH,
        _ => true,
    };
}
