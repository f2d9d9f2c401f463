/*
 * Passes requests from the rest of the game to the platform's boards, forum, browser and push
 * service, to the shop and to the ad player. A request that has no matching id, or comes before
 * its helper is set, is dropped without a message, while a page that can't be opened gives a
 * popup. The ad player is set while resources load, the shop by StartPurchases.
 */
namespace FiveBanners.Game;

// Leaderboards, achievements, push messages, purchases, rewarded videos and web pages.
public sealed partial class SceneManager
{
    private const string TermsUnavailable = "준비중입니다.";

    private RewardedAdsPlayer? Ads;
    private IAPData? _IAPData;

    private static Settings Settings => World.Current.Get<Settings>();

    private static BoardIds BoardIds => World.Current.Get<BoardIds>();

    public void GoogleLeaderboard(LeaderboardType type, int value)
    {
        if (BoardIds.Of(type) is { } id) Platform.Boards.ReportScore(id, value);
    }

    /// <param name="number">The step of the achievement, from 1.</param>
    public void GoogleAchievement(QuestGroupType type, int number, int cur, int max)
    {
        // The cast comes before the division, so 3 of 4 gives 75 percent; whole-number division
        // would give 0.
        if (BoardIds.Of(type, number) is { } id) Platform.Boards.ReportProgress(id, (float)cur / max * 100);
    }

    public void ShowLeaderboardUI() => WhenSignedIn(Platform.Boards.ShowLeaderboards);

    public void ShowAchievementUI() => Platform.Boards.ShowAchievements();

    public void BuyGoogleApp(DataStorePackageTable table)
    {
        if (IAPData.ProductOf((PackageType)table.GetPackType()) is { } productId) _IAPData?.purchase(productId);
    }

    public void ShowAdReward(DataADTable table) => Ads?.ShowRewardedAd(table);

    public void OpenForum()
    {
        if (!Platform.Forum.OpenHome()) ShowNotice(ShellText.PageUnavailable);
    }

    public void OpenForumPost()
    {
        if (!Platform.Forum.OpenArticlePost()) ShowNotice(ShellText.PageUnavailable);
    }

    public void OpenTerms()
    {
        // SetPopup takes the text itself, whereas ShowNotice takes a key and looks it up.
        if (!Platform.Web.OpenInBrowser(Settings.TermsUrl)) UI.SetPopup(TermsUnavailable, null, null);
    }

    private void StartPurchases()
    {
        // A second call keeps the first instance, so InitIAP isn't run again.
        if (_IAPData is not null) return;
        _IAPData = new IAPData();
        _IAPData.InitIAP();
    }

    private static void RegistFirebasePushAlarm()
    {
        Platform.Push.TokenReceived += OnTokenReceived;
        Platform.Push.MessageReceived += OnMessageReceived;
    }

    // Listening is what registers the installation for push messages. None of them may change the game.
    private static void OnTokenReceived(string token) { }

    private static void OnMessageReceived(PushMessage message) { }
}
