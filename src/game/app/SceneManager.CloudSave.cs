using System.Security.Cryptography;

namespace FiveBanners.Game;

// Writing the cloud copy: silently after important changes, or with a report when the player asks for it.
public sealed partial class SceneManager
{
    private bool isManualSaveWaiting;

    // What this run last sent. A cloud copy that still equals it needs no deciphering to be known as our own.
    private byte[] lastUpload = [];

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

    // Read before every write: another computer may have written to a shared folder at any time.
    private void OpenToSave(bool isAuto) => Platform.SavedGames.Open(UserId, save =>
    {
        if (save is null) OnSavedGameOpenedToSave(null, isAuto);
        else Platform.SavedGames.Read(save, bytes =>
            MakeReplaceable(bytes, isAuto, isSafe => OnSavedGameOpenedToSave(isSafe ? save : null, isAuto)));
    });

    /// <summary>
    /// Answers whether a cloud copy that was read as <paramref name="bytes"/> may be written over. One that is no save
    /// to this build may still be one to another. One that is ahead of the local save is waiting to be loaded, and
    /// gives way only when the player asks. Either is first stored again under a name of its own.
    /// </summary>
    private void MakeReplaceable(byte[]? bytes, bool isAuto, Action<bool> onDone)
    {
        if (bytes is null) onDone(false);
        else if (bytes is [] || bytes == ISavedGames.SetAsideUnread || bytes.SequenceEqual(lastUpload)) onDone(true);
        else if (SaveReader.TryRead(Unwrap(bytes)) is not { } copy) KeepAside(bytes, "unreadable", onDone);
        else if (SaveReader.TryRead(LocalSaveText) is { } local && !copy.Player.IsAheadOf(local.Player)) onDone(true);
        else if (isAuto) onDone(false);
        else KeepAside(bytes, "replaced", onDone);
    }

    private void KeepAside(byte[] bytes, string reason, Action<bool> onDone)
    {
        // Named by its content, so that no kept copy replaces another.
        var name = $"{UserId}-{reason}-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 8)}";
        Platform.SavedGames.Open(name, aside =>
        {
            if (aside is null) onDone(false);
            else Platform.SavedGames.Commit(aside, bytes, onDone);
        });
    }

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
        lastUpload = bytes;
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
