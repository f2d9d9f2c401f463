namespace FiveBanners.Game;

// The offers that slide by above the boxes and the packages.
public sealed partial class StorePanel
{
    /// <summary>What a tap on each banner buys.</summary>
    public static readonly IReadOnlyList<(PackTapType Tab, PackageType Package)> BannerOffers =
    [
        (PackTapType.ITEM, PackageType.PT_FULL_BUFF_PACK),
        (PackTapType.UNIT, PackageType.PT_FULL_UNIT_PACK),
        (PackTapType.CASH, PackageType.PT_CASH_EVENT_PACK_0),
        (PackTapType.UNIT, PackageType.PT_START_PACK),
    ];

    public required Node BannerObj;
    public required PositionTween[] PackageBanner;

    /// <summary>By banner: its lit page dot.</summary>
    public required Node[] BannerOnObj;

    /// <summary>Where a banner is shown, where it leaves to, and where it enters from.</summary>
    public required Vector3[] BannerPos;

    /// <summary>Seconds for which each banner stays.</summary>
    public required float BannerDelay;

    private bool IsBanner;
    private float BannerRunTime;

    public int CurBannerNum { get; private set; }

    private Vector3 ShownPos => BannerPos[0];

    private Vector3 ExitPos => BannerPos[1];

    private Vector3 EntryPos => BannerPos[2];

    public void SetBanner(bool isOn, Vector3 to, Vector3 from)
    {
        var slide = PackageBanner[CurBannerNum];
        (slide.From, slide.To) = (from, to);
        slide.Restart();
        BannerOnObj[CurBannerNum].Active = isOn;
    }

    private void InitBanners()
    {
        foreach (var (banner, offer) in PackageBanner.Zip(BannerOffers))
            banner.Node.OnClick(() => OnCallbackClickSlot(offer.Tab, (uint)offer.Package));
        foreach (var (page, dot) in BannerOnObj.Index())
        {
            BannerObj.Child($"banner_page/off_{page}").OnClick(() => SlideTo(page));
            dot.Active = false;
        }
    }

    private void ShowBanners(bool isShown)
    {
        if (isShown && !IsBanner) ResetBanners();
        BannerObj.Active = IsBanner = isShown;
    }

    private void ResetBanners()
    {
        // One may have been hidden halfway out.
        foreach (var slide in PackageBanner) slide.Finish();
        SetBanner(false, EntryPos, EntryPos);
        (BannerRunTime, CurBannerNum) = (0, 0);
        SetBanner(true, ShownPos, ShownPos);
    }

    private void RotateBanners()
    {
        BannerRunTime += Time.Delta;
        if (BannerRunTime >= BannerDelay) SlideTo((CurBannerNum + 1) % PackageBanner.Length);
    }

    private void SlideTo(int page)
    {
        SetBanner(false, ExitPos, ShownPos);
        (BannerRunTime, CurBannerNum) = (0, page);
        SetBanner(true, ShownPos, EntryPos);
    }
}
