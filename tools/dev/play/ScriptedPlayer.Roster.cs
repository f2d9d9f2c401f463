/*
 * Keeps the squad in order on the mercenary screen: out with members who are not among the best,
 * in with the best while slots are empty, then enchants for all who march. Each step reads the
 * slots as the taps before left them, so removals come first to make room.
 */
namespace FiveBanners.Dev;

// On the mercenary screen: enchants, and who marches.
public sealed partial class ScriptedPlayer
{
    // Later in a run, a newcomer would be too many levels behind the one it replaces.
    private const int LastStageForSwaps = 10;

    /// <summary>
    /// Best first, so that the store can measure an offer against the last one.
    /// </summary>
    private List<UnitInfo> BestSquad() => game.Player.OwnMerList
        .OrderByDescending(unit => Appraisal.WithCards(unit.UnitId, 0))
        .Take(game.Player.MaxMerCount)
        .ToList();

    private void ArrangeSquad()
    {
        Tap("BtnMer");
        var best = BestSquad();
        if (game.Player.StageNumber <= LastStageForSwaps)
            foreach (var unit in game.Player.OwnMerList.Except(best).Where(IsInSquad))
                Tap($"Squad/{unit.UnitId}/BtnUnEquip");

        foreach (var unit in best)
            if (!IsInSquad(unit) && Manager.FindEmptySlot() >= 0) Tap($"grid/{unit.UnitId}", "MerDetailPopup/BtnEquip");

        foreach (var unit in game.Player.OwnMerList.Where(unit => IsInSquad(unit) && unit.CanEnchant)) Enchant(unit);
        Tap("MercenaryPanel/BtnClose");
    }

    private static bool IsInSquad(UnitInfo unit) => unit.SlotNum != UnitInfo.NoSlot;

    private void Enchant(UnitInfo unit)
    {
        Tap($"Squad/{unit.UnitId}/BtnDetail");
        // The count is taken once, before the first tap, so the loop ends even if CanEnchant stays
        // true.
        for (var cards = unit.Amount; cards > 0 && unit.CanEnchant; cards--) Tap("MerDetailPopup/BtnEnchant");
        Tap("MerDetailPopup/BtnClose");
    }
}
