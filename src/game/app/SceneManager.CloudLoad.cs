/*
 * Fetches the cloud copy through a chain of callbacks: sign in, open, read, unwrap, restore.
 * Sign-in and settings share the chain, and VersionCheck decides at its end which of them gets the
 * outcome. An open that keeps failing joins the chain as null bytes, so it is handled like a
 * failed read.
 */
using System.Runtime.Serialization;

namespace FiveBanners.Game;

// Reading the cloud copy: at a sign-in without a local save, or when the player asks for it in the settings.
public sealed partial class SceneManager
{
    private const int MostOpenAttempts = 3;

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

    /// <summary>
    /// Attempts count from 1: a failure at 1 or 2 opens again at once, and one at 3 gives up.
    /// </summary>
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
        if (IsReadingAtSignIn)
        {
            if (TryRestoreAtSignIn(Unwrap(bytes))) return;
            // Only a completed read may lead to a new account; after a failed one a save may still
            // exist.
            if (bytes is null) OfferSignInAgain(ShellText.CloudReadFailed);
            else OfferNewAccount(isCloudUnreadable: bytes is [_, ..]);
            return;
        }

        var isRestored = Unwrap(bytes) is { } text && GameManager.Instance.TryRestoreSave(text);
        ReportRestore(isRestored, hadBytes: bytes is [_, ..]);
    }

    private void ReportRestore(bool isRestored, bool hadBytes)
    {
        if (hadBytes && !isRestored) OpenSettings?.OnCloseLoadPopup(isError: false);
        else OpenSettings?.OnLoadCloud();

        ShowNotice(isRestored ? ShellText.CloudRestored : ShellText.NoSave);
        // The flag keeps the logout from storing over the save just restored.
        if (isRestored) AfterPopup(() => LogOut(isLoadCloud: true));
    }

    /// <summary>
    /// Null, empty and undecodable bytes all give null, so callers check the bytes themselves to
    /// tell these apart.
    /// </summary>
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
