namespace FiveBanners.Game;

/// <summary>Shows a rewarded video for a row of the ad table, and pays its reward once it is watched.</summary>
public sealed class RewardedAdsPlayer : Component
{
    private const string Placement = "rewardedVideo";

    private DataADTable? AdTable;

    public static bool IsAdReady => Platform.Ads.IsReady(Placement);

    private static IPlatform Platform => World.Current.Get<IPlatform>();

    public void ShowRewardedAd(DataADTable table)
    {
        if (!Platform.Web.IsReachable)
        {
            SceneManager.ShowNotice(ShellText.AdOffline);
            return;
        }

        AdTable = table;
        if (IsAdReady) Platform.Ads.Show(Placement, HandleShowResult);
        else if (!Platform.Web.IsReachable) SceneManager.ShowNotice(ShellText.Offline);
        else
        {
            // The lack of a video is not the player's fault.
            SceneManager.ShowNotice(ShellText.NoAdReady);
            PayReward();
        }
    }

    protected override void OnCreated() => Platform.Ads.Initialize(World.Current.Get<Settings>().GameId);

    private void HandleShowResult(AdResult result)
    {
        if (result == AdResult.Finished) PayReward();
    }

    private void PayReward()
    {
        GameManager.Instance.RewardADBuff(AdTable!);
        GameManager.Instance.IsADBuff = false;
    }
}
