/*
 * Gives zero for each total whatever it is constructed from, and RefreshStat leaves that
 * unchanged.
 */
namespace FiveBanners.Game;

public sealed class CharStatInfo
{
    public CharStatInfo(UnitInfo info, uint uid, UNIT_TYPE type, byte team) { }

    public long TotalDamage => 0;

    public long TotalDefence => 0;

    public long TotalHp => 0;

    public void RefreshStat() { }
}
