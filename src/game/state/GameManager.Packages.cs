/*
 * Grants what a store package contains and records the purchase. BuyProduction routes the type to
 * a grant method, which looks up the package's row, splits its value string into units, tiers or
 * buffs and hands these to the player. SettlePack then adds the gems and writes any purchase
 * record, before the store panel or a popup shows the result. A type without a row grants nothing,
 * yet the closing saves still run.
 */
using static EnumTable.PackageType;

namespace FiveBanners.Game;

// What the store's packages grant.
public sealed partial class GameManager
{
    private const int GemPackGroup = 1;
    private const int UnitPackGroup = 2;
    internal const int ItemPackGroup = 3;

    /// <summary>Grants a package that has been paid for, and stores the save here and in the cloud.</summary>
    public void BuyProduction(PackageType type)
    {
        switch (type)
        {
            case >= PT_ORC_PACK and <= PT_FULL_UNIT_PACK: BuyUnitPack(type); break;
            case PT_START_PACK: BuyStartPack(type); break;
            default: BuyConsumble(type); break;
        }

        SaveGameData();
        App.SaveToCloud(isAuto: true);
    }

    private static DataStorePackageTable? FindPack(int group, PackageType type) =>
        DatabaseManager.Instance.GetStorePackForPackType(group, (int)type);

    /// <summary>
    /// A row with no value string gives an empty array, so a loop over it grants nothing.
    /// </summary>
    private static string[] Contents(DataStorePackageTable pack, char separator) =>
        pack.GetValueStr()?.Split(separator) ?? [];

    private static void AnnouncePack(DataStorePackageTable pack) =>
        UIManager.Instance.SetPopup(LocManager.FormatUI("UI_316", LocManager.GetUIGroup(pack.GetName())));

    /// <summary>The store shows the units one by one; anywhere else a popup names the package.</summary>
    private static void RevealPack(DataStorePackageTable pack, Action<StorePanel> reveal)
    {
        if (UIManager.Instance.GetUiPanel<StorePanel>() is { } store) reveal(store);
        else AnnouncePack(pack);
    }

    /// <summary>Contents: "unit/unit/…". A hero who is owned already gives nothing.</summary>
    private void BuyUnitPack(PackageType packType)
    {
        if (FindPack(UnitPackGroup, packType) is not { } pack) return;
        var unitIds = Contents(pack, '/');
        foreach (var id in unitIds)
        {
            // Ownership is checked at each id, so a hero listed twice is added once. The store
            // still receives the full list, skipped heroes included.
            if (!id.Contains("hero")) AddMerUnit(Rows.Unit(id), 1);
            else if (GetHeroInfo(id) is null) AddHero(id);
        }

        SettlePack(pack);
        RevealPack(pack, store => store.ResultBuyPackPopup(unitIds));
    }

    /// <summary>Contents: "tier/tier/…|seconds/buff/buff/…", for one random mercenary of each tier.</summary>
    private void BuyStartPack(PackageType packType)
    {
        if (FindPack(UnitPackGroup, packType) is not { } pack) return;
        // Both halves are indexed directly, so the row needs tiers before a '|' and buffs after
        // it.
        var contents = Contents(pack, '|');
        var random = Gacha.SeedFromClock();
        // One generator serves all tiers, so "2/2/3" makes three successive picks from one
        // sequence. The array keeps them, so the units granted are the units shown.
        var units = Array.ConvertAll(contents[0].Split('/'), tier => Gacha.PickMercenary(int.Parse(tier), random));
        foreach (var unit in units) AddMerUnit(unit, 1);
        foreach (var buff in ParseBuffs(contents[1])) SetADBuffData(buff);

        SettlePack(pack);
        RevealPack(pack, store => store.ResultBuyPackPopup(Array.ConvertAll(units, unit => unit.GetUnitID())));
    }

    private void BuyConsumble(PackageType packType)
    {
        switch (packType)
        {
            case PT_ELITE_PACK:
                if (FindPack(UnitPackGroup, packType) is { } elitePack) BuyElitePack(elitePack);
                break;
            case PT_GAME_SPEED_0 or PT_GAME_SPEED_1 or PT_FULL_BUFF_PACK or PT_FULL_BUFF_PACK_1 or PT_FULL_BUFF_PACK_2:
                if (FindPack(ItemPackGroup, packType) is { } itemPack) BuyItemPack(itemPack);
                break;
            // Any type not named above is sought as a gem pack, whose only content is the gems
            // that SettlePack adds.
            default:
                if (FindPack(GemPackGroup, packType) is not { } gemPack) break;
                SettlePack(gemPack);
                AnnouncePack(gemPack);
                break;
        }
    }

    /// <summary>Contents: "unit/unit/…", of which one is drawn.</summary>
    private void BuyElitePack(DataStorePackageTable pack)
    {
        var unitIds = Contents(pack, '/');
        // Next gives 0 to Length - 1 with equal chance, so in "a/a/b" unit a comes up two times in
        // three. The list must not be empty.
        var unitId = unitIds[Gacha.SeedFromClock().Next(unitIds.Length)];
        AddMerUnit(Rows.Unit(unitId), 1);
        SettlePack(pack);
        RevealPack(pack, store => store.ResultBuyPackPopup(unitId));
    }

    /// <summary>Contents: "seconds/buff/buff/…", or nothing but gems and gold.</summary>
    private void BuyItemPack(DataStorePackageTable pack)
    {
        if (pack.GetGold() > 0) AddAndShowWealth(CostType.C_GOLD, Helper.GetStoreGold(pack.GetGold()));
        if (pack.GetValueStr() is { Length: > 0 } buffs) ParseBuffs(buffs).ForEach(GrantBuff);
        // Follows the grants, so that the refresh can take in the new buffs.
        if (IsInStage) InGameInfo.Existing?.RefreshBuffList();
        SettlePack(pack);
        AnnouncePack(pack);
    }

    /// <summary>What all packages share: their gems, and the record by which the store keeps their limit.</summary>
    private void SettlePack(DataStorePackageTable pack)
    {
        // The key is the enum member's name, so renaming a member would cut it off from records
        // already stored.
        if ((BuyState)pack.GetBuyState() != BuyState.BS_NONE)
            SaveStore(((PackageType)pack.GetPackType()).ToString(), SaveValue.Format(App.KorRealTime));

        // Both amounts are credited as one gain: 100 and 20 give 120.
        var gems = pack.GetCash() + pack.GetAddCash();
        if (gems > 0) AddAndShowWealth(CostType.C_CASH, gems);
    }
}
