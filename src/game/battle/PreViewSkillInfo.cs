/*
 * Accepts a unit id and keeps nothing from it, so repeated calls change no state.
 */
namespace FiveBanners.Game;

public sealed class PreViewSkillInfo : Singleton<PreViewSkillInfo>
{
    public void PreViewInit(string unitId) { }
}
