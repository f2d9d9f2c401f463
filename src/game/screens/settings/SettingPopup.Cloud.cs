namespace FiveBanners.Game;

// Saving to the cloud and loading from it. The shell reports the end of each through the hooks here.
public sealed partial class SettingPopup
{
    private const float SecondsBeforeUpload = 1;

    /// <summary>The choice, the questions before a save and a load, and the waits for a save and a load.</summary>
    public required Node[] SaveCloudPopup;

    private Node CloudChoice => SaveCloudPopup[0];

    private Node SaveQuestion => SaveCloudPopup[1];

    private Node LoadQuestion => SaveCloudPopup[2];

    private Node SaveWait => SaveCloudPopup[3];

    private Node LoadWait => SaveCloudPopup[4];

    public void OnClickSave() => CloudChoice.Active = true;

    public void OnSaveCloud()
    {
        SaveWait.Active = false;
        SceneManager.ShowNotice(ShellText.CloudSaved);
    }

    /// <summary>A save was refused because the device is offline.</summary>
    public void OnCloseSavePopup()
    {
        SaveWait.Active = false;
        SceneManager.ShowNotice(ShellText.Offline);
    }

    /// <summary>A read has ended; the shell tells how.</summary>
    public void OnLoadCloud() => LoadWait.Active = false;

    /// <param name="isError">True when the device is offline, false when what was read is no save.</param>
    public void OnCloseLoadPopup(bool isError)
    {
        LoadWait.Active = false;
        if (isError) SceneManager.ShowNotice(ShellText.Offline);
    }

    /// <summary>Ends the wait of a cloud operation whose failure has been reported already.</summary>
    public void CloseCloudWait() => SaveWait.Active = LoadWait.Active = false;

    private void BindCloud()
    {
        BtnSave.OnClick(OnClickSave);
        CloudChoice.Child("BtnSave").OnClick(() => Ask(SaveQuestion));
        CloudChoice.Child("BtnLoad").OnClick(() => Ask(LoadQuestion));
        SaveQuestion.Child("BtnSave").OnClick(StartCloudSave);
        LoadQuestion.Child("BtnLoad").OnClick(StartCloudLoad);
        HideOn(CloudChoice, "BtnClose", "block");
        HideOn(SaveQuestion, "BtnClose");
        HideOn(LoadQuestion, "BtnClose");
    }

    private void Ask(Node question) => InLobbyOnly(() => (CloudChoice.Active, question.Active) = (false, true));

    private void StartCloudSave()
    {
        (SaveQuestion.Active, SaveWait.Active) = (false, true);
        _GM.SaveUserData(SaveType.ALL);
        GameManager.Delay(() => Scenes.SaveToCloud(isAuto: false), SecondsBeforeUpload);
    }

    private void StartCloudLoad()
    {
        (LoadQuestion.Active, LoadWait.Active) = (false, true);
        Scenes.LoadCloud();
    }
}
