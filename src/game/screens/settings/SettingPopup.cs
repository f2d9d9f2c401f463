namespace FiveBanners.Game;

public sealed class SettingPopup : UIBasePanel
{
    public void OnSaveCloud() { }

    public void OnCloseSavePopup() { }

    public void OnLoadCloud() { }

    public void OnCloseLoadPopup(bool isError) { }

    /// <summary>Ends the wait of a cloud operation whose failure has been reported already.</summary>
    public void CloseCloudWait() { }
}
