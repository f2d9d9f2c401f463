/*
 * Holds keys into the UI string group, written without the prefix that LocManager adds: UI_257 is
 * looked up as STR_UI_257. A key missing from the loaded string file shows on screen as that full
 * key.
 */
namespace FiveBanners.Game;

/// <summary>The keys of the shell's messages.</summary>
public static class ShellText
{
    public const string VersionCheckOffline = "UI_227";
    public const string Offline = "UI_257";
    public const string AdOffline = "UI_258";
    public const string CloudSaveOffline = "UI_259";
    public const string NoAdReady = "UI_260";
    public const string CloudSaved = "UI_285";
    public const string CloudRestored = "UI_286";
    public const string CloudSaveFailed = "UI_287";
    public const string NoSave = "UI_295";
    /// <summary>
    /// Goes through FormatUI, which puts the broken table's name in place of {0}.
    /// </summary>
    public const string TableBroken = "UI_329";
    public const string CloudReadFailed = "UI_330";
    public const string LocalSaveUnreadable = "UI_331";
    public const string DiskWriteFailed = "UI_332";
    public const string PageUnavailable = "UI_333";
    public const string OlderSaveRestored = "UI_370";
    public const string CloudSaveUnreadable = "UI_371";
    public const string BothSavesUnreadable = "UI_372";
}
