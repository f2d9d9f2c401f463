/*
 * Assembles the store screen and hands its parts to one StorePanel. Build makes the shop, the
 * tabs, the four pages, the banners and the two overlays first, then fills the panel by looking up
 * nodes by path, so a page must exist before its parts are wired. Pages start hidden, and the
 * panel gets tabs and pages as parallel arrays.
 */
namespace FiveBanners.Game;

/// <summary>The shop with its clerk, the tabs on her counter, and under them the page of each.</summary>
internal static partial class StoreTemplate
{
    private const float ShopY = 336;
    /// <summary>
    /// The counter's centre lies at 336 - 70 = 266, so the tabs sit 30 below it.
    /// </summary>
    private const float TabsY = 236;

    public static Node Build()
    {
        var screen = Kit.FullScreen("UI_500");
        var clerk = Shop(screen);
        var tabs = screen.Grid("Tap", 174, 0, isCentered: true).At(0, TabsY).Node;
        var heroes = HeroPage(screen);
        var recruits = RecruitPage(screen);
        var boxes = BoxPage(screen);
        var packages = PackagePage(screen);
        var banners = Banners(screen);
        // The reveal and the box opening are added after the pages and banners, so that they cover
        // them.
        var reveal = screen.UnitReveal();
        var buttons = reveal.Grid("Buttons", 300, 0, isCentered: true).At(0, UnitRevealTemplate.ButtonsY).Node;
        var opening = BoxOpening(screen);

        // TapOn and TapObj must keep the same order, and OpenActionBox follows Boxes. PackTapBtns
        // runs Cash, Unit, Item, unlike the tabs on the page, which start with Unit. BannerPos
        // holds the middle, the left and the right place. The buttons at the end join their grid
        // in the order in which they are written.
        screen.Add(new StorePanel
        {
            IsCreateBack = true,
            IsHideFlag = true,
            _TalkNpc = clerk,
            TapOn =
            [
                tabs.Tab("ToggleHero", "UI_501", 168, icon: "icon_hero"),
                tabs.Tab("ToggleMer", "UI_502", 168, icon: "icon_mercenary"),
                tabs.Tab("ToggleBox", "UI_503", 168, icon: "chest_wood"),
                tabs.Tab("ToggleCash", "UI_504", 168, icon: "resource_gem"),
            ],
            TapObj = [heroes, recruits, boxes, packages],

            HeroScrollTf = heroes.Child<ScrollView>("HeroBottom/scroll"),
            HeroSlotGrid = heroes.Child<Grid>("HeroBottom/scroll/grid"),
            HeroInfos = HeroLabels(heroes),
            HeroBuyLbl = [heroes.Child<Label>("Buy/BtnBuyPrestige/cost"), heroes.Child<Label>("Buy/BtnBuyCash/cost")],
            HeroFace = heroes.Child<Picture>("alcove/stand/face"),
            HeroTribe = heroes.Child<Picture>("tribe"),
            HeroOwnedMark = heroes.Child("Buy/owned"),
            HeroBuyEff = heroes.Child("alcove/eff"),

            MerSlotGrid = recruits.Child<Grid>("grid"),
            MerResetCount = recruits.Child<Label>("countdown"),

            PopBoxGo = opening,
            OpenActionBox = [.. opening.Child("chests").Children],

            PackUnitGridTf = packages.Child("scroll/UnitGrid"),
            PackCashGridTf = packages.Child("scroll/CashGrid"),
            PackItemGridTf = packages.Child("scroll/ItemGrid"),
            PackTapBtns = Array.ConvertAll(["Cash", "Unit", "Item"], shelf => packages.Child($"TapBtn/{shelf}/on")),

            BannerObj = banners,
            PackageBanner = [.. banners.Child("slides").Children.Select(slide => slide.Require<PositionTween>())],
            BannerOnObj = [.. banners.Child("banner_page").Children.Select(dot => dot.Child("on"))],
            BannerPos = [Vector3.Zero, -BannerEntry, BannerEntry],
            BannerDelay = 4.5f,

            UnitPopup = reveal,
            BtnUnitPopSkip = buttons.Button("BtnSkip", Tone.Plum, "UI_530", 276, 104),
            BtnUnitPopNext = buttons.Button("BtnNext", Tone.Green, "UI_529", 276, 104),
            BoxResultBtnTry = buttons.PriceButton("BtnTry", Tone.Violet, CostType.C_CASH, 276, 104, "UI_531"),
            BtnUnitPopOk = buttons.Button("BtnOk", Tone.Green, "UI_062", 276, 104),
        });
        return screen;
    }

    private static TalkNpc Shop(Node screen)
    {
        var shop = screen.Group("Shop").At(0, ShopY);
        shop.Image("room", "store_room");
        shop.Glow("lamp", Theme.Gold.Faded(0.35f), 170).At(92, 76);
        // Added between the room and the counter, so that the counter hides her lower part.
        var clerk = shop.Actor("clerk", "idle").At(222, -94).Scaled(1.36f);
        shop.Image("counter", "store_counter").At(0, -70);

        var bubble = shop.Image("bubble", "ui_bubble", 392, 112).At(-148, 50).Node;
        // The bubble is 392 wide, so its right edge is at 196; the tail at 206 sticks out towards
        // the clerk.
        bubble.Image("tail", "store_bubble_tail").At(206, -14);
        var line = bubble.Text("line", 23, 352).Wrapped(96).Tinted(Theme.Ink).At(0, 3);
        line.Outline = 0;
        // Sits on the label's own node and goes to TalkNpc as Eff, beside the label and the
        // clerk's animator.
        var typewriter = line.Node.Add<Typewriter>();
        return shop.Add(new TalkNpc { Anim = clerk.Require<Animator>(), TalkLbl = line, Eff = typewriter });
    }

    /// <summary>
    /// Hidden comes with a short fade, for when the page is shown.
    /// </summary>
    private static Node Page(Node screen, string name) => screen.Group(name).Hidden().FadesIn(0.12f);
}
