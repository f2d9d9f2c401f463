/*
 * Applies a language and keeps its texts and fonts ready for lookup. Setting currentLanguage to
 * another known name, or reading it for the first time, leads to Load, which saves the choice,
 * fills the font slots, parses the string files into the static mDictionary and then tells the
 * UILocalizeCustom widgets to refresh. The static lookups read only that dictionary, so they
 * return bare keys until a language has been applied.
 */
namespace FiveBanners.Game;

/// <summary>Owns the string tables and fonts of the applied language, and looks texts up by key.</summary>
public sealed partial class LocManager : Component
{
    public const string ResourceFolder = "Localization";

    private const string LanguageKey = "Language";

    /// <summary>
    /// One index runs through LanguageCodes, languages and langAssets, so a new language needs an
    /// entry at the same place in each.
    /// </summary>
    public static readonly IReadOnlyList<string> LanguageCodes = ["KR", "EN"];
    private static readonly string[] GroupNames = ["Main", "UI", "Skill"];

    // In the order of EFontType.
    private static readonly FontSlot[] Fonts =
    [
        new("Font/Nanum_15", Size: 15, Outline: 0),
        new("Font/Nanum_30", Size: 30, Outline: 0),
        new("Font/Nanum_30_bold", Size: 30, Outline: 3),
        new("Font/Canearaz", Size: 40, Outline: 4),
    ];

    private static LocManager? mInst;

    private readonly string[] languages = ["Korean", "English"];
    private readonly FontSlot?[] mFontSet = new FontSlot?[(int)EFontType.EFT_MAX];
    private readonly LanguageAssets[] langAssets = [new(), new()];
    private string startingLanguage = "";
    private string mLanguage = "";
    private int mLangIdx;

    public static LocManager Instance =>
        mInst ??= World.Current.Find<LocManager>() ?? World.Current.CreateNode(nameof(LocManager)).Add<LocManager>();

    /// <summary>The first read applies the initial language.</summary>
    public string currentLanguage
    {
        get
        {
            if (mLanguage.Length == 0) currentLanguage = FindInitialLanguage();
            // An initial name missing from languages leaves mLanguage empty, and the first
            // language is then applied instead.
            if (mLanguage.Length == 0) currentLanguage = languages[0];
            return mLanguage;
        }
        set
        {
            if (value == mLanguage) return;
            startingLanguage = value;
            var index = Array.IndexOf(languages, value);
            // An unknown name leaves the loaded language and its texts in place, and the saved
            // choice is deleted.
            if (index >= 0) Load(index);
            else World.Current.Host.Preferences.Delete(LanguageKey);
        }
    }

    public IReadOnlyList<FontSlot?> currentFontSet => mFontSet;

    public int LangIndex => mLangIdx;

    /// <summary>Such as "String_UI_KR".</summary>
    public static string FileNameOf(int groupIndex, string languageCode) =>
        $"String_{GroupNames[groupIndex]}_{languageCode}";

    /// <summary>Loads the initial language and returns its name.</summary>
    public string Init() => currentLanguage;

    public string FindInitialLanguage() => "Korean";

    public void ReloadFromAssetBundle() => ReloadFromResources();

    public void ReloadFromResources() => InitTextAsset(bMainGroupOnly: false);

    protected override void OnCreated()
    {
        // A second manager removes itself; as mInst is another one, its OnDestroyed leaves the
        // shared texts alone.
        if (mInst is not null && mInst != this)
        {
            Node.Destroy();
            return;
        }

        mInst = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnEnabled() => mInst ??= this;

    protected override void OnStarted()
    {
        if (startingLanguage.Length > 0) currentLanguage = startingLanguage;
    }

    // The manager ends only with its world, whose texts must not reach the next one.
    protected override void OnDestroyed()
    {
        if (mInst != this) return;
        mInst = null;
        Array.Clear(mDictionary);
    }

    private void Load(int index)
    {
        if (languages[index] == mLanguage) return;
        // Name and index are set before the files are read: the index picks the files, and widgets
        // compare their own language with this name to decide whether to refresh.
        mLanguage = languages[index];
        mLangIdx = index;
        World.Current.Host.Preferences.SetString(LanguageKey, mLanguage);
        InitFont();
        InitTextAsset(bMainGroupOnly: false);
    }

    /// <summary>
    /// Fonts may not hold more entries than EFT_MAX, or CopyTo throws.
    /// </summary>
    private void InitFont() => Fonts.CopyTo(mFontSet, 0);

    private void InitTextAsset(bool bMainGroupOnly)
    {
        foreach (var language in langAssets) Array.Clear(language.TextGroup);

        var files = langAssets[mLangIdx].TextGroup;
        for (var group = 0; group < (bMainGroupOnly ? 1 : NUM_STRING_GROUP); group++)
        {
            // Group 2 with language 1 gives "Localization/String_Skill_EN".
            var resource = $"{ResourceFolder}/{FileNameOf(group, LanguageCodes[mLangIdx])}";
            files[group] = World.Current.Host.Assets.ReadBytes(resource, Assets.TextExtension);
            if (files[group] is { } file) mDictionary[group] = StringTable.Read(file);
        }

        // Comes last because the widgets look up their text and font at once.
        World.Current.BroadcastToScreens<UILocalizeCustom>(widget => widget.OnLocalizeUI(this));
    }
}
