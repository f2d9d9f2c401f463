/*
 * Accepts tile setup and a scene name without keeping any state from them.
 */
namespace FiveBanners.Game;

public sealed class NaviTileInfo : Singleton<NaviTileInfo>
{
    public static void InitTileData() { }

    public void LoadTile(string sceneName) { }
}
