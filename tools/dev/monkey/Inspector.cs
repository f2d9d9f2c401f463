/*
 * Checks the running game against its own save and its screens, and reports each broken rule to
 * the log instead of throwing. Inspect goes through the labels, the screens and the save, then the
 * player in memory. CheckSave leaves the ledger of the last save that loaded in storedLedger, and
 * CheckAllIsSaved compares the player in memory with it. Both fields describe one account, so each
 * new game needs a new inspector.
 */
namespace FiveBanners.Dev;

/// <summary>Checks what must hold for one account at every moment, whatever its player does.</summary>
public sealed class Inspector(TestGame game, MonkeyLog log)
{
    private static readonly CostType[] Currencies = [CostType.C_GOLD, CostType.C_CASH, CostType.C_PRESTIGE];

    /// <summary>
    /// The save text last looked at, whether it loaded or not.
    /// </summary>
    private string checkedSave = "";
    /// <summary>
    /// Changes only when a save loads, so after an empty or unreadable one it still describes the
    /// save before.
    /// </summary>
    private string storedLedger = "";

    public void Inspect()
    {
        CheckLabels();
        CheckScreens();
        CheckSave();
        if (GameManager.Instance._UserInfo is { } player) CheckPlayer(player);

        // Only a stage may keep its gains in memory.
        if (SceneManager.CurGameType != GameType.Stage && !SceneManager.Instance.IsChangingScene) CheckAllIsSaved();
    }

    /// <summary>Call it in a lobby with nothing in front of it, where no other screen may have left a trace.</summary>
    public void CheckLobby()
    {
        // Neither may be null here: GoHome calls this only once no scene is changing and the
        // battle button can be tapped.
        var (bar, lobby) = (game.World.Find<TopMenu>()!, UIManager.Instance.GetUiPanel<LobbyPanel>()!);
        var player = game.Player;
        Expect("the speed", Time.Scale, 1);
        Expect("the frame rate", game.World.TargetFrameRate, SceneManager.FrameRate);
        Expect("the taking of text", game.Device.IsTakingText, false);
        Expect("the top bar's menu", game.CanTap("BtnOption"), true);
        Expect("the flag's glow", bar.FlagEffGo.Active, true);
        // From here on the expected texts are worked out afresh from the player, so a label that
        // was not refreshed after a change shows up.
        Expect("the group's level", bar.GroupLv.Text, $"{player.AccountLevel}");
        Expect("the gold", bar.Gold.Text, UIManager.TransitionAlphabet(player.Gold));
        Expect("the gems", bar.Cash.Text, $"{player.Cash}");
        Expect("the prestige", bar.Prestige.Text, UIManager.TransitionAlphabet(player.Prestige));
        Expect("the stage", lobby.StageNumber.Text, LocManager.FormatUI("UI_127", player.StageNumber));

        void Expect<T>(string what, T actual, T expected)
        {
            if (!Equals(actual, expected)) log.Error($"the lobby has {what} wrong", $"{actual}, not {expected}");
        }
    }

    /// <summary>The stored player must own just what the one in memory does.</summary>
    public void CheckAllIsSaved()
    {
        // Restart comes here straight after the game quits, with no Inspect in between, so the
        // ledger must first catch up with what quitting has stored.
        CheckSave();
        if (SceneManager.CurGameType == GameType.None || GameManager.Instance._UserInfo is not { } player) return;
        if (GameManager.Instance.IsSaveReplaced) return;
        if (LedgerOf(player) != storedLedger) log.Error("progress is unsaved", $"\n{LedgerOf(player)}\n{storedLedger}");
    }

    /// <summary>
    /// Flattens a player into one line, so that two of them compare by value and a mismatch can be
    /// printed whole. Units are sorted because their order in the lists does not matter, while
    /// squad places, flags and skills keep theirs. A unit reads like "x:5:2:3:1", and ends in a
    /// bare colon when it has no PassAdept. Progress that is missing here is not checked for being
    /// saved.
    /// </summary>
    private static string LedgerOf(UserInfo player) => string.Join(' ', (object[])
    [
        player.MercenaryName, player.Gold, player.Cash, player.Prestige, player.StageNumber, player.MaxStageNumber,
        player.AccountLevel, player.PrestigeCount, player.EquipHero, .. player.EquipMerList,
        .. player.OwnHero.Concat(player.OwnMerList)
            .Select(unit => $"{unit.UnitId}:{unit.Level}:{unit.Enchant}:{unit.Amount}:{unit.PassAdept?.Level}").Order(),
        .. player.BattleList.Concat(player.ManageList).Select(flag => flag.Level),
        .. player.LeaderSkillList.Select(skill => skill.SkillLevel),
    ]);

    private void CheckLabels()
    {
        foreach (var label in game.World.Root.GetAllInTree<Label>())
        {
            // The node goes into the kind and the text into the detail, so a label whose text
            // keeps changing is not printed again as a new fault. A label is reported for the
            // first of the three that applies.
            if (label.Text.Contains(LocManager.KeyPrefix)) log.Error($"a bare key in {label.Node}", label.Text);
            else if (label.Text.Contains("{0}")) log.Error($"an unfilled text in {label.Node}", label.Text);
            else if (label.IsClipped) log.Error($"a clipped text in {label.Node}", label.Text);
        }
    }

    // Under all popups lies one screen: the title, the lobby, the HUD or a management screen.
    private void CheckScreens()
    {
        // The count is judged only between scene changes, as screens come and go during one.
        if (SceneManager.Instance.IsChangingScene) return;
        var screens = UIManager.Instance.PanelList
            .Where(panel => panel is IntroPanel or LobbyPanel or InGamePanel or StorePanel or HeroPanel or MerPanel)
            .Where(panel => panel.IsActive)
            .Select(panel => panel.Node.Name).ToList();
        // The pattern asks for exactly one, so no screen at all is a fault too, reported as "0
        // screens at once".
        if (screens is not [_]) log.Error($"{screens.Count} screens at once", string.Join(", ", screens));
    }

    private void CheckSave()
    {
        var key = game.World.Get<Settings>().PlayerId;
        var text = game.Preferences.GetString(key);
        if (text == checkedSave) return;
        // Remembered before it is parsed, so that a save that does not load is reported once and
        // not at every look.
        checkedSave = text;

        // A first save that met a full disk is gone after a restart.
        if (text is "") return;
        // A save must both parse and match the digest kept beside it under the same key with
        // "_key" added.
        if (SaveReader.TryRead(text) is not { } save || !save.HasDigest(game.Preferences.GetString($"{key}_key")))
        {
            log.Error("the stored save does not load", text);
            return;
        }

        // Taken from the player as read back, not from the one in memory, so a value lost in
        // writing or reading counts as unsaved.
        storedLedger = LedgerOf(save.Player);
        CheckPlayer(save.Player);
    }

    /// <summary>
    /// Holds for the stored player as well as for the one in memory, which may differ during a
    /// stage.
    /// </summary>
    private void CheckPlayer(UserInfo player)
    {
        foreach (var currency in Currencies)
            if (player.GetWealth(currency) is { } balance && balance < 0)
                log.Error($"a negative {currency}", $"{balance}");

        foreach (var unit in player.OwnMerList)
        {
            if (unit.Amount < 0) log.Error("a negative number of cards", unit.UnitId);
            // IndexOf gives -1 for a unit outside the squad, so its SlotNum must be -1 as well; a
            // unit in the third place must have 2.
            if (unit.SlotNum != Array.IndexOf(player.EquipMerList, unit.UnitId))
                log.Error("a mercenary's slot is not its place in the squad", $"{unit.UnitId} in {unit.SlotNum}");
        }
    }
}
