namespace FiveBanners.Game;

public sealed class GameManager : Singleton<GameManager>
{
    public bool IsADBuff { get; set; }

    public bool IsTodayFirstLogin => false;

    public bool WasSaveUnreadable => false;

    public uint StageNumber => 1;

    public static bool IsValidSave(string text) => false;

    public bool TryRestoreSave(string text) => false;

    public bool LoadUserInfo(string loadXml) => true;

    public void Logout(bool isLoadCloud) { }

    public void SaveUserData(SaveType saveType, object? data = null) { }

    public bool IsUseEventTime(string key, string type) => false;

    public void SaveEventTime(string key, string type) { }

    public void RewardADBuff(DataADTable table) { }
}
