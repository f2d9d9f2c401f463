using System.Runtime.Serialization;
using System.Security.Cryptography;

namespace FiveBanners.Game;

// Reading the cloud copy: at a sign-in without a local save, or when the player asks for it in the settings.
public sealed partial class SceneManager
{
    private const int MostOpenAttempts = 3;

    /// <summary>True once this sign-in has seen that the cloud copy is a save, is absent, or is kept aside.</summary>
    private bool isCloudCopyReplaceable;

    private static SettingPopup? OpenSettings => UI.GetUiPanel<SettingPopup>();

    private bool IsReadingAtSignIn => VersionCheck == VersionCheckState.ReadingCloudAtSignIn;

    public void LoadCloud()
    {
        if (IsOnline) WhenSignedIn(() => OpenToRead(attempt: 1), () => OpenSettings?.CloseCloudWait());
        else if (IsReadingAtSignIn) OfferSignInAgain(ShellText.Offline);
        else if (OpenSettings is { } settings) settings.OnCloseLoadPopup(isError: true);
        else ShowNotice(ShellText.Offline);
    }

    private void OpenToRead(int attempt) =>
        Platform.SavedGames.Open(UserId, save => OnSavedGameOpenedToRead(save, attempt));

    private void OnSavedGameOpenedToRead(SavedGame? save, int attempt)
    {
        if (save is not null) LoadGameData(save);
        else if (attempt < MostOpenAttempts) OpenToRead(attempt + 1);
        else OnSavedGameDataRead(null);
    }

    private void LoadGameData(SavedGame save) => Platform.SavedGames.Read(save, OnSavedGameDataRead);

    /// <param name="bytes">Null when the read failed; empty when there is no save.</param>
    private void OnSavedGameDataRead(byte[]? bytes)
    {
        var isRestored = Unwrap(bytes) is { } text && GameManager.Instance.TryRestoreSave(text);
        isCloudCopyReplaceable |= isRestored;
        if (!IsReadingAtSignIn) ReportRestore(isRestored, hadBytes: bytes is [_, ..]);
        else if (isRestored) LoadLocalData();
        else MakeReplaceable(bytes, isReplaceable =>
        {
            if (isReplaceable) OfferNewAccount();
            else OfferSignInAgain(ShellText.CloudReadFailed);
        });
    }

    private void ReportRestore(bool isRestored, bool hadBytes)
    {
        if (hadBytes && !isRestored) OpenSettings?.OnCloseLoadPopup(isError: false);
        else OpenSettings?.OnLoadCloud();

        ShowNotice(isRestored ? ShellText.CloudRestored : ShellText.NoSave);
        if (isRestored) AfterPopup(() => LogOut(isLoadCloud: true));
    }

    /// <summary>
    /// Answers whether a cloud copy that was read as <paramref name="bytes"/> may be written over. One that is no
    /// save to this build may still be one to another, so it is first stored again under a name of its own.
    /// </summary>
    private void MakeReplaceable(byte[]? bytes, Action<bool> onDone)
    {
        if (bytes is null) Finish(false);
        else if (bytes is [] || (Unwrap(bytes) is { } text && GameManager.IsValidSave(text))) Finish(true);
        else Platform.SavedGames.Open(AsideNameOf(bytes), aside =>
        {
            if (aside is null) Finish(false);
            else Platform.SavedGames.Commit(aside, bytes, Finish);
        });

        void Finish(bool isReplaceable)
        {
            isCloudCopyReplaceable |= isReplaceable;
            onDone(isReplaceable);
        }
    }

    // Named by its content, so that no kept copy replaces another.
    private string AsideNameOf(byte[] bytes) =>
        $"{UserId}-unreadable-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 8)}";

    private static string? Unwrap(byte[]? bytes)
    {
        try
        {
            return bytes is [_, ..] ? Helper.Deserialize<string>(bytes) : null;
        }
        catch (SerializationException)
        {
            return null;
        }
    }
}
