namespace FiveBanners.Game;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardSlot : Component
{
    private const int Past = 0;
    private const int Today = 1;
    private const int Future = 2;

    /// <summary>The stamp on a day that has been reached.</summary>
    public required Node GetIcon;

    /// <summary>The looks of a past day, of today and of a day to come. The labels are in the same order.</summary>
    public required Node[] TypeObjs;

    public required Label[] Day;
    public required Label[] RewardName;
    public required Picture Icon;

    public void SetSlot(DailyRewardData data, bool isFirst, bool isToday, bool isYesterDay, bool isTomorrow)
    {
        (TypeObjs[Past].Active, TypeObjs[Today].Active, TypeObjs[Future].Active) = (isYesterDay, isToday, isTomorrow);
        GetIcon.Active = data.IsClear;
        if (isFirst && isToday) Stamp();
        Fill(data, isToday ? Today : isTomorrow ? Future : Past);
    }

    public void SetTodayPopItem(DailyRewardData data) => Fill(data, Today);

    public void Stamp() => GetIcon.Require<ScaleTween>().Restart();

    private static string CaptionOf(DataDailyRewardTable reward)
    {
        var key = reward.GetRewardName();
        if (reward.GetRewardUnit() is { Length: > 0 }) return LocManager.GetUIGroup(key);
        if (reward.GetRewardBuff() is { Length: > 0 } buffs)
            return LocManager.FormatUI(key, int.Parse(buffs.Split('/')[0]) / TimeSpan.SecondsPerHour);

        var gems = reward.GetRewardCash();
        return gems > 0 ? LocManager.FormatUI(key, UIManager.TransitionAlphabet(gems)) : "";
    }

    private void Fill(DailyRewardData data, int look)
    {
        var reward = Rows.DailyReward(data.TableId);
        Day[look].Text = LocManager.FormatUI("UI_243", data.TableId);
        RewardName[look].Text = CaptionOf(reward);
        Icon.SpriteName = reward.GetIcon();
    }
}
