using static EnumTable.SaveAccountType;

namespace FiveBanners.Game;

// Every stored document is a state the player could have been in: never a price without its goods, a claim without its
// reward, or a reward that can be claimed again. Two things see to that. The stores of one frame reach the disk
// together, so an exchange only has to finish within its frame. And a stage, which keeps its gains in memory for
// speed, has them written by any store that happens meanwhile.
public sealed partial class GameManager
{
    private static readonly SaveAccountType[] AccountItems =
    [
        MER_GROUP_NAME, EQUIP_HERO, EQUIP_MER, STAGE, MER_SLOT_COUNT, APPEAER_BONUS_UNIT_COUNT, PRESTIGE_COUNT,
        MER_GACHA, CLEAR_MAX_STAGE, ACCOUNT_LEVEL, WOOD_BOX_OPEN_COUNT, DAILY_REWARD, LAST_LOGIN_TIME,
    ];

    private AccountStatus status;

    // Outlasts the game mode, which is already the lobby's while the curtain closes on a stage.
    private bool hasUnwrittenProgress;

    public SaveDocument XmlDoc { get; private set; } = new();

    public string OuterXml => XmlDoc.OuterXml;

    /// <summary>The digest stored beside the local save.</summary>
    public string XmlHash
    {
        get => Preferences.GetString(DigestKey(App.UserId));
        set => Preferences.SetString(DigestKey(App.UserId), value);
    }

    private static Preferences Preferences => World.Current.Host.Preferences;

    /// <summary>Rewrites one part of the document and stores it.</summary>
    /// <param name="saveType">The part.</param>
    /// <param name="data">Which currency, unit, flag group, account item or buff; none for the two wide types.</param>
    public void SaveUserData(SaveType saveType, object? data = null)
    {
        switch (saveType, data)
        {
            case (SaveType.ALL, _): WriteAll(); break;
            case (SaveType.IN_GAME, _): hasUnwrittenProgress = true; break;
            case (SaveType.WEALTH, CostType currency): SaveWealth(currency); break;
            case (SaveType.MERCENARY, UnitInfo mercenary): SaveMerData(mercenary); break;
            case (SaveType.HERO, UnitInfo hero): SaveHero(hero); break;
            case (SaveType.FLAG, PassiveGroupType group): SaveFlag(group); break;
            case (SaveType.ACCOUNT, SaveAccountType item): SaveAccount(item); break;
            case (SaveType.AD, ADBuffData buff): SaveAdBuff(buff); break;
            case (_, _) when !Enum.IsDefined(saveType): return;
            default: throw new ArgumentException($"A {saveType} save cannot write '{data}'.", nameof(data));
        }

        SaveGameData();
    }

    /// <summary>Stores the document, enciphered, beside its digest.</summary>
    public void SaveGameData()
    {
        if (status != AccountStatus.Stored) return;
        if (IsInStage || hasUnwrittenProgress) WriteStageProgress();

        var text = OuterXml;
        StoreLocally(Helper.EncryData(text), Helper.MD5HashFunc(text));
    }

    protected override void OnQuitting() => SaveUserData(SaveType.IN_GAME);

    internal static string DigestKey(string saveKey) => $"{saveKey}_key";

    private void StoreLocally(string cipherText, string digest)
    {
        XmlHash = digest;
        Preferences.SetString(App.UserId, cipherText);
        Preferences.MarkDamaged(false);
    }

    /// <summary>True inside a stage, where a change to wealth or goals waits in memory for the next store.</summary>
    private bool DeferInStage()
    {
        hasUnwrittenProgress |= IsInStage;
        return IsInStage;
    }

    private void WriteAll()
    {
        WriteWealth();
        Player.OwnMerList.ForEach(SaveMerData);
        Player.OwnHero.ForEach(SaveHero);
        WriteFlags();
        Player.ADBuffDataList.ForEach(SaveAdBuff);
        Array.ForEach(AccountItems, SaveAccount);
        WriteGoals();
        hasUnwrittenProgress = false;
        if (status == AccountStatus.Draft) status = AccountStatus.Stored;
    }

    /// <summary>All that a stage changes.</summary>
    private void WriteStageProgress()
    {
        SaveFlag(PassiveGroupType.PG_NONE);
        SaveAccount(STAGE);
        Player.ADBuffDataList.ForEach(SaveAdBuff);
        WriteWealth();
        foreach (var unitId in Player.EquipMerList)
            if (GetMerInfo(unitId) is { } mercenary) SaveMerData(mercenary);
        WriteGoals();
        SaveHero(GetEquipHeroInfo());
        hasUnwrittenProgress = false;
    }

    private void WriteWealth()
    {
        SaveWealth(CostType.C_GOLD);
        SaveWealth(CostType.C_CASH);
        SaveWealth(CostType.C_PRESTIGE);
    }

    private void WriteFlags()
    {
        SaveFlag(PassiveGroupType.PG_MANAGE);
        SaveFlag(PassiveGroupType.PG_BATTLE);
        SaveFlag(PassiveGroupType.PG_NONE);
    }

    private void WriteGoals()
    {
        Player.QuestList.ForEach(SaveQuest);
        Player.AchieList.ForEach(SaveAchievement);
    }
}
