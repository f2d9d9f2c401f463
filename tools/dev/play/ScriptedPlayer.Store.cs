namespace FiveBanners.Dev;

// In the store: heroes, cards and boxes, and never a package.
public sealed partial class ScriptedPlayer
{
    // Of the prestige in hand, in per cent: the most that goes into a hero, into cards, and into one wooden box.
    private const int HeroShare = 40, CardShare = 40, WoodBoxShare = 8;

    // A person opens a handful of boxes of a kind at a sitting, however rich; the rest waits for the next visit.
    private const int MostBoxesAtASitting = 10;

    private void VisitStore()
    {
        Tap("BtnStore");
        BuyHero();
        Tap("ToggleMer");
        BuyCards();
        if (game.Player.MerGachaTime <= SceneManager.Instance.KorRealTime)
        {
            Tap("BtnUpdateList");
            BuyCards();
        }

        Tap("ToggleBox");
        OpenBoxes();
        Tap("StorePanel/BtnClose");
    }

    private StdBigNumber ShareOfPrestige(int percent) => game.Player.Prestige * percent / 100;

    /// <summary>Each hero strengthens the others just by being owned.</summary>
    private void BuyHero()
    {
        var hero = DatabaseManager.Instance.GetStoreHeroList()
            .Find(row => Manager.GetHeroInfo(row.GetHeroId()) is null);
        if (hero is null || ShareOfPrestige(HeroShare) < hero.GetHonorValue()) return;
        Tap($"HeroInfo/{hero.GetHeroId()}");
        Tap(UIManager.Instance.GetUiPanel<StorePanel>()!.HeroBuyLbl[0].Node.Parent!);
    }

    private void BuyCards()
    {
        var slots = UIManager.Instance.GetUiPanel<StorePanel>()!.MerSlotGrid.Node.Children;
        var reserve = ShareOfPrestige(100 - CardShare);
        foreach (var (index, offer) in Manager.GetGachaMerList().Index())
        {
            if (!WouldMakeTheSquad(offer)) continue;
            var kept = offer.CostType == CostType.C_PRESTIGE ? reserve : new StdBigNumber(0);
            while (offer.Amount > 0 && Manager.CanAfford(offer.CostType, offer.TotalCost + kept))
                Buy(offer.CostType, () => Tap(slots[index].Child("BtnBuy")));
        }
    }

    private bool WouldMakeTheSquad(GachaMerData offer)
    {
        var best = BestSquad();
        return best.Count < game.Player.MaxMerCount ||
            Appraisal.WithCards(offer.UnitId, offer.Amount) >= Appraisal.WithCards(best[^1].UnitId, 0);
    }

    private void OpenBoxes()
    {
        for (var opened = 0;
             opened < MostBoxesAtASitting
             && Manager.GetBoxPrice(Rows.Box(BoxType.BOX_WOOD)) <= ShareOfPrestige(WoodBoxShare);
             opened++)
            OpenBox("BoxWood", CostType.C_PRESTIGE);

        // Cheap boxes fill the ranks; after that, only the best tier is of use.
        for (var opened = 0; opened < MostBoxesAtASitting; opened++)
        {
            var isShortHanded = game.Player.OwnMerList.Count < game.Player.MaxMerCount;
            var (type, button) = isShortHanded ? (BoxType.BOX_SILVER, "BoxSilver") : (BoxType.BOX_CASH, "BoxCash");
            if (!Manager.CanAfford(CostType.C_CASH, Manager.GetBoxPrice(Rows.Box(type)))) return;
            OpenBox(button, CostType.C_CASH);
        }
    }

    private void OpenBox(string button, CostType currency)
    {
        Buy(currency, () => Tap(button));
        var store = UIManager.Instance.GetUiPanel<StorePanel>()!;
        game.RunUntil(() => store.IsCheckUnitPop);
        Tap(store.BtnUnitPopOk);
    }

    /// <summary>Taps that buy nothing would otherwise be repeated for ever.</summary>
    private static void Buy(CostType currency, Action taps)
    {
        var before = Manager.GetWealth(currency);
        taps();
        if (Manager.GetWealth(currency) >= before)
            throw new PlayException($"A purchase for {currency} did not go through.");
    }
}
