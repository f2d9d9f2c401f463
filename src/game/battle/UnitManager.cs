namespace FiveBanners.Game;

public sealed class UnitManager : Singleton<UnitManager>
{
    public void UnitAllStop() { }
}
