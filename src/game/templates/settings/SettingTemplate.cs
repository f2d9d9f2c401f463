/*
 * Lays out the settings menu and ties it to its dialogs. Build makes the frame, the strip with the
 * group's name and the menu grid, then has SettingLayers add dialogs to the same screen. The
 * initialiser of SettingPopup does part of the building, as many buttons and the last dialogs are
 * created inside it. It runs before Add, so the component has its nodes by the time it is
 * attached.
 */
namespace FiveBanners.Game;

/// <summary>The menu of the settings popup.</summary>
internal static class SettingTemplate
{
    /// <summary>
    /// Shared with SettingLayers.Credits, whose dialog takes the same width and height as the menu.
    /// </summary>
    public const float Width = 672;
    public const float Height = 1080;

    public static Node Build()
    {
        var screen = Kit.PopupScreen("UI_765", Width, Height);
        var group = screen.Well("group", 608, 116).At(0, 416);
        group.Image("crest", "icon_group", 84).At(-246, 0);
        group.Caption("UI_338", Theme.SmallText, 300).Left().Tinted(Theme.Muted).At(-192, 24);

        // (-206, 260) is the first cell. With steps of 206 and 172, the twelve tiles fill columns
        // at -206, 0 and 206 and rows at 260, 88, -84 and -256.
        var menu = screen.Grid("menu", 206, 172, columns: 3).At(-206, 260).Node;
        // These four are kept in variables because the initialiser needs each layer and also nodes
        // within it.
        var volume = SettingLayers.Volume(screen);
        var rename = SettingLayers.Rename(screen);
        var coupon = SettingLayers.Coupon(screen);
        var compendium = SettingLayers.Compendium(screen);
        // Tiles take their cells in the order of the entries, so moving an entry moves its tile;
        // BtnSound, the first, is at the top left. A thirteenth tile would come at y -428, on top
        // of BtnTerms.
        screen.Add(new SettingPopup
        {
            GroupName = group.Text("GroupName", 32, 310).Left().At(-192, -14),
            BtnCahngeGroupName = group.Button("BtnCahngeGroupName", Tone.Violet, "UI_766", 160, 76).At(208, 0),
            BtnSound = Tile(menu, "BtnSound", "settings_sound", "UI_767"),
            BtnEconomy = Tile(menu, "BtnEconomy", "settings_battery", "UI_768"),
            BtnSave = Tile(menu, "BtnSave", "settings_cloud", "UI_769"),
            BtnDayReward = Tile(menu, "BtnDayReward", "quest_daily", "UI_770"),
            BtnCoupon = Tile(menu, "BtnCoupon", "settings_coupon", "UI_771"),
            BtnDocument = Tile(menu, "BtnDocument", "settings_book", "UI_772"),
            BtnLeaderboard = Tile(menu, "BtnLeaderboard", "icon_ranking", "UI_381"),
            BtnAchievement = Tile(menu, "BtnAchievement", "shell_medal", "UI_397"),
            BtnPushAlarm = Tile(menu, "BtnPushAlarm", "settings_bell", "UI_350"),
            BtnCafe = Tile(menu, "BtnCafe", "icon_forum", "UI_382"),
            BtnMail = Tile(menu, "BtnMail", "settings_mail", "UI_773"),
            BtnCredit = Tile(menu, "BtnCredit", "settings_quill", "UI_774"),
            BtnTerms = screen.Button("BtnTerms", Tone.Blue, "UI_775", 196, 84).At(-206, -408),
            BtnLogout = screen.Button("BtnLogout", Tone.Red, "UI_776", 196, 84).At(0, -408),
            BtnBack = screen.Button("BtnBack", Tone.Green, "UI_062", 196, 84).At(206, -408),
            BtnClose = screen.Child("BtnClose"),
            Version = screen.Text("Version", Theme.SmallText, 500).Tinted(Theme.Muted).At(0, -484),
            VolumePopup = volume,
            BGMSlider = volume.Child<Slider>("music/BGMSlider"),
            SFXSlider = volume.Child<Slider>("effects/SFXSlider"),
            NamePop = rename,
            _UIInput = rename.Child<TextInput>("NameInput"),
            CouponPopup = coupon,
            _CouponInput = coupon.Child<TextInput>("CouponInput"),
            MerDocument = compendium,
            BtnDocumentClose = compendium.Child("BtnDocumentClose"),
            MerSelectIconTf = compendium.Child("select"),
            CreditPopup = SettingLayers.Credits(screen),
            SaveCloudPopup = SettingLayers.Cloud(screen),
        });
        return screen;
    }

    private static Node Tile(Node menu, string name, string icon, string key) =>
        menu.TileButton(name, Tone.Plum, icon, key, 196, 162);
}
