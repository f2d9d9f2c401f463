/*
 * Hands out one mutable list of player units per instance, so a change by one caller is seen by
 * the others.
 */
namespace FiveBanners.Game;

public sealed class UnitManager : Singleton<UnitManager>
{
    public void UnitAllStop() { }

    public List<Unit> PlayerUnit { get; } = [];
}
