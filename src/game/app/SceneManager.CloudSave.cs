namespace FiveBanners.Game;

// Writing the cloud copy: silently after important changes, or with a report when the player asks for it.
public sealed partial class SceneManager
{
    private bool isManualSaveWaiting;

    /// <summary>True while an automatic save is under way; further automatic ones are dropped meanwhile.</summary>
    public bool IsAutoSave { get; private set; }

    public void SaveToCloud(bool isAuto)
    {
        if (IsAutoSave)
        {
            // The save under way may hold an older text, and may yet fail: it says nothing about this one.
            isManualSaveWaiting |= !isAuto;
            return;
        }

        IsAutoSave = isAuto;
        if (!IsOnline)
        {
            OpenSettings?.OnCloseSavePopup();
            EndSave(isAuto, isWritten: false);
        }
        else if (CheckLogin) OpenToSave(isAuto);
        else GoogleLogin(() => SaveAfterSignIn(isAuto), () => EndSave(isAuto, isWritten: false));
    }

    // On the way to an update no player has been loaded, so nothing has vouched for the local text yet.
    private void SaveAfterSignIn(bool isAuto)
    {
        if (GameManager.IsValidSave(LocalSaveText))
        {
            OpenToSave(isAuto);
            return;
        }

        IsAutoSave = false;
        ShowNotice(ShellText.NoSave, OpenStorePageAndQuit);
    }

    private void OpenToSave(bool isAuto) => Platform.SavedGames.Open(UserId, save =>
    {
        if (save is null || isCloudCopyReplaceable) OnSavedGameOpenedToSave(save, isAuto);
        else Platform.SavedGames.Read(save, bytes =>
            MakeReplaceable(bytes, isReplaceable => OnSavedGameOpenedToSave(isReplaceable ? save : null, isAuto)));
    });

    private void OnSavedGameOpenedToSave(SavedGame? save, bool isAuto)
    {
        if (save is not null && LocalSaveText is { Length: > 0 } text)
        {
            var playedTime = World.Current.Host.Clock.LocalNow.TimeOfDay;
            SaveGame(save, Helper.ObjectToByteArraySerialize(text), playedTime, isAuto);
            return;
        }

        if (save is null && !IsOnline) ShowNotice(ShellText.CloudSaveOffline);
        else if (!isAuto) ShowNotice(ShellText.CloudSaveFailed);
        EndSave(isAuto, isWritten: false);
    }

    private void SaveGame(SavedGame save, byte[] bytes, TimeSpan playedTime, bool isAuto)
    {
        var description = $"Saved game at {World.Current.Host.Clock.LocalNow}";
        var update = save with { PlayedTime = playedTime, Description = description };
        Platform.SavedGames.Commit(update, bytes, isWritten => OnSavedGameWritten(isWritten, isAuto));
    }

    private void OnSavedGameWritten(bool isWritten, bool isAuto)
    {
        if (!isAuto) ReportWrite(isWritten);
        EndSave(isAuto, isWritten);
    }

    private void ReportWrite(bool isWritten)
    {
        if (!isWritten) ShowNotice(ShellText.CloudSaveFailed);
        else if (VersionCheck != VersionCheckState.Idle) ShowNotice(ShellText.CloudSaved, OpenStorePageAndQuit);
        else if (OpenSettings is { } settings) settings.OnSaveCloud();
        else ShowNotice(ShellText.CloudSaved);
    }

    private void EndSave(bool isAuto, bool isWritten)
    {
        if (isAuto)
        {
            IsAutoSave = false;
            if (!isManualSaveWaiting) return;
            isManualSaveWaiting = false;
            SaveToCloud(isAuto: false);
        }
        else if (!isWritten)
        {
            // Whoever asked must be left something to press.
            OpenSettings?.CloseCloudWait();
            if (VersionCheck == VersionCheckState.OtherVersionInStore) Intro?.VersionPopup(updateDay);
        }
    }
}
