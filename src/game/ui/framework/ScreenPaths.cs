/*
 * Holds the path constants that identify screens and derives template paths from them.
 * RegisterScreen files a builder under the result of TemplateOf, so a screen is registered and
 * looked up by the same constant. Since a screen's node carries its path as its name, two screens
 * must not share one.
 */
namespace FiveBanners.Game;

/// <summary>The paths of the screens. A screen's node is named after its path, which identifies it.</summary>
public static class ScreenPaths
{
    public const string Root = "UIRoot";
    public const string TopMenu = "Object/TopMenu";
    public const string TopBack = "Object/TopBack";
    public const string BottomBack = "Object/BottomBack";

    public const string Intro = "Panel/IntroPanel";
    public const string Lobby = "Panel/LobbyPanel";
    public const string InGame = "Panel/InGamePanel";
    public const string Mercenary = "Panel/MercenaryPanel";
    public const string Store = "Panel/StorePanel";
    public const string Hero = "Panel/HeroPanel";
    public const string Loading = "Panel/LoadingPanel";
    public const string Confirmation = "Panel/PopupPanel";

    public const string Quest = "Popup/QuestPopup";
    public const string Flag = "Popup/FlagPopup";
    public const string Buff = "Popup/BuffPopup";
    public const string Setting = "Popup/SettingPopup";
    public const string DailyReward = "Popup/DailyRewardPopup";
    public const string MerDetail = "Popup/MerDetailPopup";
    public const string Help = "Popup/HelpPopup";
    public const string Economy = "Popup/EconomyPopup";

    /// <summary>The resource path of a screen's template.</summary>
    public static string TemplateOf(string path) => $"UI/{path}";

    /// <summary>
    /// Takes the bare screen path, not the template path: "Popup/HelpPopup" is registered as
    /// "UI/Popup/HelpPopup", and a path already prefixed would get the prefix twice.
    /// </summary>
    public static void RegisterScreen(this Templates templates, string path, Func<Node> build) =>
        templates.Register(TemplateOf(path), build);
}
