/*
 * Answers a world effect request with null for any position or name.
 */
namespace FiveBanners.Game;

public sealed class EffectManager : Singleton<EffectManager>
{
    public static Node? PlayWorldEffect(Vector3 position, string name) => null;
}
