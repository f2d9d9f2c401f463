/*
 * Fills three shelves with packages and handles the taps on them and on the banners.
 * OnCallbackClickSlot looks the package up, lets CheckBuy refuse it by its purchase limit, and
 * then either starts the purchase at once or has PackOffers ask first. OnClickPackageTap switches
 * between the shelves. The two ResultBuyPackPopup methods reveal granted units, either through a
 * list with a next and a skip button or as a single one.
 */
using static EnumTable.PackageType;

namespace FiveBanners.Game;

// The packages: their shelves, their limits, and what the store shows of a grant.
public sealed partial class StorePanel
{
    private const int DaysInWeek = 7;

    public required Node PackUnitGridTf;
    public required Node PackCashGridTf;
    public required Node PackItemGridTf;

    /// <summary>The chosen looks of the shelves' buttons: gems, units, items.</summary>
    public required Node[] PackTapBtns;

    /// <summary>A shelf of packages, numbered as the table's groups are.</summary>
    public enum PackTapType
    {
        NONE,
        CASH,
        UNIT,
        ITEM,
    }

    public PackTapType CurPackType { get; private set; }

    /// <summary>Whether the package's limit allows a purchase now. A refusal is shown as a toast.</summary>
    public static bool CheckBuy(DataStorePackageTable table)
    {
        if (RefusalOf(table) is not { } refusal) return true;
        uiMgr.AddLabelPop(refusal);
        return false;
    }

    public static void OnCallbackClickSlot(PackTapType tapType, uint packType)
    {
        // The shelf's number doubles as the group number in the table, so the members of
        // PackTapType must keep their values. A package without a row ends the tap silently.
        var pack = DatabaseManager.Instance.GetStorePackForPackType((int)tapType, (int)packType);
        if (pack is null || !CheckBuy(pack)) return;

        switch ((PackageType)packType)
        {
            // These go straight to the purchase without a question from the game. The ranges
            // depend on the order of PackageType: a member inserted between two bounds joins that
            // range, and a type that matches no case does nothing.
            case (>= PT_CASH_0 and <= PT_CASH_EVENT_PACK_0) or (>= PT_ELITE_PACK and <= PT_GAME_SPEED_1):
                SceneManager.Instance.BuyGoogleApp(pack);
                break;
            case PT_ORC_PACK: PackOffers.OfferUnits(pack, "UI_193"); break;
            case PT_ELF_PACK: PackOffers.OfferUnits(pack, "UI_194"); break;
            case PT_DWARF_PACK: PackOffers.OfferUnits(pack, "UI_195"); break;
            case PT_UNDEAD_PACK: PackOffers.OfferUnits(pack, "UI_196"); break;
            case PT_FULL_UNIT_PACK: PackOffers.OfferUnits(pack, "UI_197"); break;
            case PT_GOLD_0 or PT_GOLD_1: PackOffers.OfferGold(pack); break;
            case >= PT_FULL_BUFF_PACK and <= PT_FULL_BUFF_PACK_2: PackOffers.OfferBuffs(pack); break;
        }
    }

    public static void CreateSlots(Node parentTf, PackTapType type)
    {
        // A group without packages may come back as null and then leaves the shelf as it is.
        foreach (var (index, pack) in (DatabaseManager.Instance.GetStorePackListForGroup((int)type) ?? []).Index())
        {
            var slot = parentTf.CellAt(index);
            slot.Name = $"{index}";
            // The limit is checked on the tap and not while filling, so a slot built earlier still
            // follows the current state.
            slot.Require<StoreSlot>().SetSlot(pack, () => OnCallbackClickSlot(type, pack.GetPackType()));
        }

        parentTf.Require<Grid>().Reposition();
    }

    public void InitPackageTab()
    {
        Stock("Unit", PackUnitGridTf, PackTapType.UNIT);
        Stock("Item", PackItemGridTf, PackTapType.ITEM);
        Stock("Cash", PackCashGridTf, PackTapType.CASH);
        // CurPackType starts as NONE, so this first call gets past the early return in
        // OnClickPackageTap and sets which shelf is visible.
        OnClickPackageTap(PackTapType.UNIT);

        void Stock(string button, Node shelf, PackTapType type)
        {
            TapObj[PackageTab].Child($"TapBtn/{button}").OnClick(() => OnClickPackageTap(type));
            CreateSlots(shelf, type);
        }
    }

    public void OnClickPackageTap(PackTapType type)
    {
        if (type == CurPackType) return;
        CurPackType = type;
        // The looks are indexed from CASH: CASH gives 0, UNIT 1 and ITEM 2, which is the order
        // PackTapBtns must have.
        PackTapBtns.ShowOnly(type - PackTapType.CASH);
        PackUnitGridTf.Active = type == PackTapType.UNIT;
        PackItemGridTf.Active = type == PackTapType.ITEM;
        PackCashGridTf.Active = type == PackTapType.CASH;
        // The scroll view is reached through the parent of the gem shelf, whichever shelf was
        // chosen.
        PackCashGridTf.Parent!.Require<ScrollView>().ResetPosition();
    }

    /// <summary>Reveals the units of a package one after another.</summary>
    public void ResultBuyPackPopup(string[] buyList)
    {
        var waiting = new Queue<string>(buyList);
        SceneManager.PlayUI(SFXUIType.GACHA_REWARD);
        ShowRevealButtons(BtnUnitPopNext, BtnUnitPopSkip);
        BtnUnitPopNext.OnClick(RevealNext);
        // The first unit appears without a tap. With three ids, two taps on next show the others
        // and a third closes the reveal; an empty list closes it at once.
        RevealNext();

        void RevealNext()
        {
            if (waiting.TryDequeue(out var id)) OnUnitPop(Rows.Unit(id));
            else HideUnitPop();
        }
    }

    public void ResultBuyPackPopup(string unitID)
    {
        SceneManager.PlayUI(SFXUIType.GACHA_REWARD);
        ShowRevealButtons(BtnUnitPopOk);
        OnUnitPop(Rows.Unit(unitID));
    }

    private static string? RefusalOf(DataStorePackageTable pack)
    {
        var key = ((PackageType)pack.GetPackType()).ToString();
        // Without a recorded purchase no limit applies, and the purchase time below is never read.
        if (!_GM.IsStoreBuyItem(key)) return null;
        var (bought, now) = (_GM.GetStoreBuyTime(key), SceneManager.Instance.KorRealTime);

        // Only whole days count, so a weekly package comes back once more than six have passed.
        var daysLeft = (TimeSpan.FromDays(DaysInWeek) - (now - bought)).Days;
        // The daily limit compares calendar dates, so a package bought at 23:50 is free again at
        // 00:10. The weekly one counts elapsed time: after 2 days and 3 hours it reports 4 days
        // left, and after 6 days and 5 hours 0, which allows the purchase. Other states have no
        // limit.
        return (BuyState)pack.GetBuyState() switch
        {
            BuyState.BS_ACCOUNT_1 => LocManager.GetUIGroup("UI_216"),
            BuyState.BS_ONE_DAY when bought.Date == now.Date => LocManager.GetUIGroup("UI_214"),
            BuyState.BS_WEEK_DAY when daysLeft > 0 => LocManager.FormatUI("UI_215", daysLeft),
            _ => null,
        };
    }
}
