namespace FiveBanners.Game;

// How a player comes into memory, and leaves it.
public sealed partial class GameManager
{
    private const string FirstHero = "hero_01";

    private static readonly string[] FirstSquad = ["h_01", "h_02", "h_03", "", "", ""];

    /// <summary>The last load found a local save that it could not read, and kept it aside.</summary>
    public bool WasSaveUnreadable { get; private set; }

    /// <summary>A restored save waits to be loaded, and the player in memory is no longer stored.</summary>
    public bool IsSaveReplaced => status == AccountStatus.Replaced;

    /// <summary>Whether an enciphered text holds a whole player.</summary>
    public static bool IsValidSave(string text) => SaveReader.TryRead(text) is not null;

    /// <summary>Loads the save, or prepares a new account, which is first stored by a save of <c>ALL</c>.</summary>
    /// <returns>True when there was no valid save.</returns>
    public bool LoadUserInfo(string? loadXml)
    {
        Node.KeepAcrossScenes();
        ShowLoadingText("Load Data");
        DropPlayer();
        var isLoaded = LoadData(loadXml);
        WasSaveUnreadable = !isLoaded && !string.IsNullOrEmpty(loadXml);
        if (WasSaveUnreadable)
        {
            KeepAside(loadXml!, XmlHash);
            Preferences.MarkDamaged(true);
        }

        if (isLoaded) RefundOverLevelledPrestigeFlag();
        else
        {
            ShowLoadingText("First User");
            CreateAccount();
        }

        RegisterCoupons();
        ShowLoadingText("End Loading");
        return !isLoaded;
    }

    /// <summary>
    /// Makes a text from the cloud the local save, provided it is valid. Nothing stores over it until it is loaded.
    /// </summary>
    public bool TryRestoreSave(string text)
    {
        if (SaveReader.TryRead(text) is not { } save) return false;
        StoreLocally(text, save.Digest);
        status = AccountStatus.Replaced;
        return true;
    }

    /// <summary>
    /// The player's save in the version of the preferences stored before the current one, when it passes its checks
    /// there; null otherwise. It reads the disk.
    /// </summary>
    public static string? FindPreviousSave()
    {
        var text = Preferences.GetPreviousString(App.UserId);
        var digest = Preferences.GetPreviousString(DigestKey(App.UserId));
        return SaveReader.TryRead(text) is { } save && save.HasDigest(digest) ? text : null;
    }

    public void Logout(bool isLoadCloud)
    {
        if (!isLoadCloud) SaveGameData();
        DropPlayer();
    }

    private static void ShowLoadingText(string text) => UIManager.Instance.GetUiPanel<IntroPanel>()?.Loading(text);

    /// <summary>
    /// Each different text gets a key of its own, so a second mishap cannot destroy the remains of the first.
    /// </summary>
    private static void KeepAside(string text, string digest)
    {
        var firstKey = $"{App.UserId}_unreadable";
        var key = firstKey;
        for (var copy = 2; Preferences.GetString(key, text) != text; copy++) key = $"{firstKey}_{copy}";
        Preferences.SetString(key, text);
        Preferences.SetString(DigestKey(key), digest);
    }

    private void DropPlayer()
    {
        (_UserInfo, XmlDoc, status) = (null, new SaveDocument(), AccountStatus.None);
        (_ADTable, IsADBuff, hasUnwrittenProgress) = (null, false, false);
    }

    private bool LoadData(string? loadFile)
    {
        if (SaveReader.TryRead(loadFile) is not { } save || !save.HasDigest(XmlHash)) return false;

        (_UserInfo, XmlDoc, status) = (save.Player, save.Document, AccountStatus.Stored);
        App.LastLoginTime = save.LastLoginTime;
        SupplyMissingLists();
        IsTodayFirstLogin = IsDailyRewardOwed;
        if (App.CheckTomorrow) ResetTodayData();
        Player.RefreshAchieClearCount();
        return true;
    }

    /// <summary>A save from elsewhere may lack these two, which the screens and the next full save rely on.</summary>
    private void SupplyMissingLists()
    {
        if (Player.DailyRewardList.Count == 0) Player.ResetDailyRewardData();
        if (Player.GachaMerList.Count == 0) RefreshGachaMerList(isCash: true);
    }

    private void CreateAccount()
    {
        var hero = UnitInfo.NewHero(Rows.Unit(App.DummyHeroID), App.DummyHeroLv);
        var mercenaries = FirstSquad.TakeWhile(unitId => unitId != "")
            .Select((unitId, slot) => UnitInfo.NewMercenary(Rows.Unit(unitId), level: 1, slot, spareCopies: 0));

        (_UserInfo, status) = (new UserInfo(), AccountStatus.Draft);
        Player.SetUserInfo(
            level: 1, Helper.MaxMerEquipCount, merName: "", cash: "500", gold: "5000", heroPoint: "300", stage: 1,
            FirstHero, [.. FirstSquad], [hero], [.. mercenaries]);
        Player.InitQuests(QuestType.QT_QUEST);
        Player.InitAchievements();
        Player.InitTodayQuest();
        SaveUpdateVersion();
        BeginDay();
        FirstRun.Reset();
    }

    /// <summary>A save may hold this flag above its cap; it is bought back at the price it had without one.</summary>
    private void RefundOverLevelledPrestigeFlag()
    {
        if (Player.ManageList.Find(flag => flag.Type == PassiveType.PT_GET_PRESTIGE_UP) is not { } flag) return;
        var cap = flag.Row.GetMaxLevel();
        if (cap <= 0 || flag.Level <= cap) return;

        AddWealth(CostType.C_PRESTIGE, Amount.Of((Math.Pow(1.2f, flag.Level) - 1) / 0.2f * 30 - 0.45f));
        flag.Level = 0;
        SaveUserData(SaveType.FLAG, PassiveGroupType.PG_MANAGE);
    }
}
