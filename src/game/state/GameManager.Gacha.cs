namespace FiveBanners.Game;

// The recruit list and the boxes.
public sealed partial class GameManager
{
    /// <summary>Wooden boxes bought since the last prestige; each makes the next one dearer.</summary>
    public int WoodBoxBuyCount => Player.WoodBoxCount;

    public List<GachaMerData> GetGachaMerList() => Player.GachaMerList;

    /// <summary>Rolls new offers. The caller pays for a roll that is not free.</summary>
    public void RefreshGachaMerList(bool isCash)
    {
        Player.RefreshGachaMerList(isCash);
        SaveUserData(SaveType.ALL);
    }

    /// <summary>Moves cards from an offer into the roster. The caller pays.</summary>
    public void BuyGachaMerData(int slotNum, int buyCount)
    {
        var offer = Player.GachaMerList[slotNum];
        offer.Amount -= buyCount;
        offer.BuyCount += buyCount;
        SaveAccount(SaveAccountType.MER_GACHA);
        Recruit(Rows.Unit(offer.UnitId), buyCount);
    }

    /// <summary>In the row's currency. A price in prestige rises with the wooden boxes bought.</summary>
    public StdBigNumber GetBoxPrice(DataStoreBoxTable box) => (CostType)box.GetCostType() switch
    {
        CostType.C_PRESTIGE => Helper.GetWoodBoxCost(box.GetCostValue(), WoodBoxBuyCount, 1),
        CostType.C_CASH => box.GetCostValue(),
        _ => 0,
    };

    /// <summary>Pays for a box and opens it in one step, so the player always has the price or the unit.</summary>
    /// <returns>The mercenary; null when the balance does not cover the price.</returns>
    public DataUnitTable? BuyBox(BoxType type)
    {
        var box = Rows.Box(type);
        var unit = DrawFrom(box);
        return TrySpend((CostType)box.GetCostType(), GetBoxPrice(box)) ? Unbox(type, unit) : null;
    }

    /// <summary>Opens a box without charging for it.</summary>
    public DataUnitTable GachaStoreBoxUnit(BoxType type) => Unbox(type, DrawFrom(Rows.Box(type)));

    private static DataUnitTable DrawFrom(DataStoreBoxTable box)
    {
        var rates = Enumerable.Range(0, box.GetRateCount()).Select(box.GetRate).ToList();
        return Gacha.PickMercenary(Gacha.DrawBoxTier(rates, Gacha.SeedFromClock()));
    }

    private DataUnitTable Unbox(BoxType type, DataUnitTable unit)
    {
        if (type == BoxType.BOX_WOOD)
        {
            Player.WoodBoxCount++;
            SaveAccount(SaveAccountType.WOOD_BOX_OPEN_COUNT);
        }

        Recruit(unit, 1);
        return unit;
    }

    private void Recruit(DataUnitTable unit, int count)
    {
        var achievement = QuestGroupType.QG_ACHI_GET_MER_01 + (unit.GetTier() - 1);
        if (achievement is >= QuestGroupType.QG_ACHI_GET_MER_01 and <= QuestGroupType.QG_ACHI_GET_MER_06)
            CheckAchievement(achievement, count);
        AddMerUnit(unit, count);
        App.SaveToCloud(isAuto: true);
    }
}
