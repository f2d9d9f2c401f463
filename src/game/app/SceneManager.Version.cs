/*
 * Fetches the store's page in a routine, compares the version on it with the running one, and
 * tells the intro panel how to go on. CheckVersion starts it and may run again, since closing the
 * offline notice calls it. A finished run leaves VersionCheck at UpToDate, OtherVersionInStore or
 * Offline.
 */
namespace FiveBanners.Game;

// The last step of start-up: is the running version the one in the store?
public sealed partial class SceneManager
{
    private const int GraceDays = 5;

    /// <summary>From this day on, the store's version is mandatory.</summary>
    private DateTime updateDay;

    public VersionCheckState VersionCheck { get; private set; }

    /// <summary>The version on the store page; null when that could not be read.</summary>
    public string? UpdateVersuin { get; private set; }

    public void CheckVersion()
    {
        Intro?.Loading("Check Version");
        VersionCheck = VersionCheckState.Idle;
        StartRoutine(PlayStoreVersionCheck());
    }

    private IEnumerator<Wait> PlayStoreVersionCheck()
    {
        var request = new PageRequest(Platform.Web, WebPage.StoreDetails);
        while (!request.IsDone) yield return Wait.NextFrame;

        // With a network, a page that fails to load doesn't hold the player up; only being offline
        // does.
        if (request.Response is { IsSuccess: true, Text: var page }) CompareVersion(page);
        else if (IsOnline) AcceptRunningVersion();
        else
        {
            VersionCheck = VersionCheckState.Offline;
            ShowNotice(ShellText.VersionCheckOffline, CheckVersion);
        }
    }

    private void CompareVersion(string page)
    {
        UpdateVersuin = StorePage.ReadVersion(page);
        var differs = UpdateVersuin is not null && UpdateVersuin.Trim() != AppVersion.Text;
        // Without a publish date there is no deadline to work out, so the running version passes.
        if (!differs || StorePage.ReadPublishDate(page) is not { } published)
        {
            AcceptRunningVersion();
            return;
        }

        // A page dated 5 March makes the update mandatory from 10 March.
        updateDay = published.AddDays(GraceDays);
        VersionCheck = VersionCheckState.OtherVersionInStore;
        Intro?.VersionPopup(updateDay);
    }

    private void AcceptRunningVersion()
    {
        VersionCheck = VersionCheckState.UpToDate;
        Intro?.EndDataLoad();
    }

    private void OpenStorePageAndQuit()
    {
        if (Platform.Web.OpenInBrowser(Settings.StoreUrl)) ApplycationQuit();
        else ShowNotice(ShellText.PageUnavailable, ApplycationQuit);
    }
}
