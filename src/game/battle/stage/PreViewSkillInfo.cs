/*
 * Sets up the preview in one call: PreViewInit places a level 1 hero and the dummy on their tiles,
 * opens the HUD panel and aims the camera at the hero, so the hero has to be created first. No
 * waves are started.
 */
namespace FiveBanners.Game;

/// <summary>Fills the preview scene, where a hero tries its skills on a dummy and nobody loses hit points.</summary>
public sealed class PreViewSkillInfo : Singleton<PreViewSkillInfo>
{
    public string DummyID = "";

    /// <summary>Tile indices.</summary>
    public Vector2 HeroTile, DummyTile;

    public Vector2 StartCam, MinMapSize, MaxMapSize;

    public InGamePanel? _InGamePanel { get; private set; }

    public void PreViewInit(string unitId)
    {
        var (units, tiles) = (UnitManager.Instance, NaviTileInfo.Instance);
        var novice = new UnitInfo(true, false, 1, 0, 0, 0, 0, 1, 1, 1, unitId);
        var hero = units.CreateHero(novice, tiles.GetTileObject(HeroTile)!);
        var dummy = new UnitInfo(false, false, 1, 0, 0, 0, 0, 0, 0, 0, DummyID);
        units.CreateMonster(UNIT_TYPE.U_Monster, dummy, tiles.GetTileObject(DummyTile)!);

        UIManager.Instance.OpenInGamePanel();
        _InGamePanel = UIManager.Instance.GetUiPanel<InGamePanel>();
        InputManager.Instance.ResetCamera(new Vector3(StartCam, 0), MinMapSize, MaxMapSize, hero);
        // Units and skills stay idle until this flag is set, which waits for the callback of
        // EndLoading.
        SceneManager.Instance.EndLoading(() => InGameInfo.IsGameStart = true);
    }
}
