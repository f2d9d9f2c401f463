/*
 * Adds no members to Component; EffectManager.ReleaseFrom checks for it to recognise a child as an
 * effect.
 */
namespace FiveBanners.Game;

public class EffectSkill : Component
{

}
