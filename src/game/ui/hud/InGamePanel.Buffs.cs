namespace FiveBanners.Game;

// The icons of the running buffs, and the offer that the bonus unit leaves behind.
public sealed partial class InGamePanel
{
    public required Node BtnAD;
    public required Grid BuffGrid;

    /// <summary>The grid's children, each with the picture "icon".</summary>
    public required Node[] BuffIconGo;

    public void RefreshBuff()
    {
        List<ADBuffData> running = [];
        BuffsInForce.CopyTo(running);
        running.RemoveAll(buff => buff.IsPaused);
        foreach (var (i, slot) in BuffIconGo.Index())
        {
            slot.Active = i < running.Count;
            if (slot.Active) slot.Child<Picture>("icon").SpriteName = Rows.Buff(running[i].BuffType).GetIcon();
        }

        BuffGrid.Node.Active = running.Count > 0;
        BuffGrid.Reposition();
        // Only the icons take taps; beside them lies the field.
        var area = BuffGrid.Node.Require<TouchArea>();
        area.Size = area.Size with { X = Math.Max(Theme.TouchSize, running.Count * BuffGrid.CellSize.X) };
    }

    /// <summary>The offer's button flies in from a point of the field.</summary>
    public void PopADBuff(Vector3 worldPos)
    {
        var flight = BtnAD.Require<PositionTween>();
        flight.From = Helper.WorldToUiPos(worldPos);
        flight.Restart();
        BtnAD.Active = true;
    }

    /// <summary>What watching the ad of that row brings.</summary>
    public static string DescribeOffer(DataADTable row)
    {
        var text = LocManager.GetUIGroup(row.GetDetailDesc());
        if (!text.Contains("{0")) return text;

        var minutes = Countdown.MinutesAndSeconds(row.GetBuffTime()).Minutes;
        return (ADBuffType)row.GetBuffType() == ADBuffType.AB_NONE
            ? string.Format(text, OfferedAmount(row))
            : string.Format(text, minutes, Helper.Readable(row.GetBuffValue() * Helper.CalculationValue_100));
    }

    private static string OfferedAmount(DataADTable row) => (CostType)row.GetRewardType() switch
    {
        CostType.C_PRESTIGE => UIManager.TransitionAlphabet(row.GetRewardValue()),
        CostType.C_CASH => $"{row.GetRewardValue()}",
        _ => UIManager.TransitionAlphabet(Helper.GetStoreGold(row.GetRewardValue())),
    };

    private void OnClickAD()
    {
        // It sets out from under the player's finger, which may well tap once more than the thief needed.
        if (BtnAD.Require<PositionTween>().IsPlaying || _GM._ADTable is not { } offer) return;
        uiMgr.SetPopup(null, CostType.C_AD, DescribeOffer(offer), () => WatchAd(offer), null);
        LookUpAutoQuest();
        if (IsAutoQuestRunning) ClaimEveryQuest();
    }

    private void WatchAd(DataADTable offer)
    {
        SceneManager.Instance.ShowAdReward(offer);
        BtnAD.Active = false;
    }
}
