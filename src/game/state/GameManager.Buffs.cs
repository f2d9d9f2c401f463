using static EnumTable.ADBuffType;

namespace FiveBanners.Game;

// Timed buffs, and the bonus unit that brings offers of them.
public sealed partial class GameManager
{
    private const string BuffEffect = "eff_hit/eff_common_buff_01";

    /// <summary>What the bonus unit killed last offers for watching an ad.</summary>
    public DataADTable? _ADTable;

    /// <summary>That offer still stands.</summary>
    public bool IsADBuff;

    /// <summary>Adds a buff, or merges it with the one of the same row, and gives the record that is kept.</summary>
    public ADBuffData SetADBuffData(ADBuffData data)
    {
        var buffs = Player.ADBuffDataList;
        var index = buffs.FindIndex(buff => buff.BuffId == data.BuffId);
        if (index < 0) buffs.Add(data);
        else if (data.IsBought) buffs[index].Duration += data.Duration;
        else if (data.Duration > buffs[index].Duration) buffs[index] = data;

        var kept = index < 0 ? data : buffs[index];
        SaveUserData(SaveType.AD, kept);
        return kept;
    }

    public ADBuffData? GetADBuffData(ADBuffType type)
    {
        foreach (var buff in Player.ADBuffDataList)
            if (buff.BuffType == type) return buff;
        return null;
    }

    /// <summary>The buff that acts for a pack: the bought one, even when paused, ahead of the ad one.</summary>
    /// <param name="type">The pack.</param>
    /// <param name="isCheckState">Give null in place of a paused buff.</param>
    public ADBuffData? GetADBuffDataForPackType(ADBuffTypePack type, bool isCheckState)
    {
        if (type == ADBuffTypePack.NONE) return null;
        var acting = FindBuff(type, isBought: true) ?? FindBuff(type, isBought: false);
        return isCheckState && acting is { IsPaused: true } ? null : acting;
    }

    /// <summary>
    /// Counts down the first buff of each type by so many real seconds. Buffs run only during a battle.
    /// </summary>
    public void ADBuffUpdate(float time)
    {
        for (var type = AB_AD_ALL_STAT; type < MAX; type++)
        {
            if (GetADBuffData(type) is not { IsPaused: false } buff) continue;
            buff.CountDown(time);
            if (buff.Duration <= 0) Expire(buff);
        }
    }

    /// <summary>Grants an ad-table row: a currency, a buff, or the leader skills made ready.</summary>
    public void RewardADBuff(DataADTable adTable)
    {
        switch ((ADBuffType)adTable.GetBuffType())
        {
            case AB_NONE: GrantAdCurrency(adTable); break;
            case AB_AD_RESET_LEADER_SKILL: ReadyLeaderSkills(); break;
            case AB_CASH_ATT_SPEED or AB_CASH_MOVE_SPEED or AB_CASH_AUTO_HUNTER: break; // Sold in packages only.
            default: GrantBuff(new ADBuffData(adTable, adTable.GetBuffTime())); break;
        }

        if (IsInStage) InGameInfo.Existing?.RefreshBuffList();
    }

    /// <summary>
    /// Draws whether the bonus unit comes in this stage. The chance rises with every stage without it.
    /// </summary>
    public bool CheckAppeaerBonusUnit()
    {
        var count = Player.AppeaerBonusUnitCount;
        var appears = count >= Helper.AppearBonusUnitMinCount
            && Dice.Range(count, Helper.AppearBonusUnitMaxCount + 1) >= Helper.AppearBonusUnitMaxCount;
        Player.AppeaerBonusUnitCount = appears ? 0 : count + 1;
        SaveUserData(SaveType.ACCOUNT, SaveAccountType.APPEAER_BONUS_UNIT_COUNT);
        return appears;
    }

    /// <summary>Reads "seconds/id/id…", where the ids are ad-table rows.</summary>
    private static List<ADBuffData> ParseBuffs(string text)
    {
        var numbers = Array.ConvertAll(text.Split('/'), int.Parse);
        return [.. numbers.Skip(1).Select(id => new ADBuffData(Rows.Buff(id), duration: numbers[0]))];
    }

    private static void ApplyToSquad(ADBuffData buff, bool showEffect)
    {
        if (UnitManager.Existing is not { } units) return;
        foreach (var unit in units.PlayerUnit)
        {
            if (!unit.Exists() || unit.IsDead) continue;
            if (buff.BuffTypePack == ADBuffTypePack.ALL_STAT) unit.StatInfo.RefreshStat();
            else
            {
                var kind = buff.BuffTypePack == ADBuffTypePack.MOVE_SPEED
                    ? BuffType.B_MoveSpeed
                    : BuffType.B_AttackSpeed;
                unit.AddBuff(kind, 0, buff.BuffId, 0, buff.Value, buff.Duration, 0);
            }

            if (showEffect) EffectManager.PlayWorldEffect(unit.Node.Position, BuffEffect);
        }
    }

    private ADBuffData? FindBuff(ADBuffTypePack pack, bool isBought)
    {
        foreach (var buff in Player.ADBuffDataList)
            if (buff.BuffTypePack == pack && buff.IsBought == isBought) return buff;
        return null;
    }

    /// <summary>Stores a buff and, in a stage, lets it act at once.</summary>
    private void GrantBuff(ADBuffData buff)
    {
        PreferBoughtSpeed(buff);
        var kept = SetADBuffData(buff);
        if (!IsInStage) return;
        if (kept.IsStatBuff) ApplyToSquad(kept, showEffect: true);
        if (kept.BuffTypePack == ADBuffTypePack.GAME_SPEED) InGameInfo.Existing?.SettingGamePlaySpeed();
    }

    /// <summary>Only one game speed runs at a time; the ad one waits, paused, rather than run out unused.</summary>
    private void PreferBoughtSpeed(ADBuffData added)
    {
        if (added.BuffType == AB_AD_GAME_SPEED && GetADBuffData(AB_CASH_GAME_SPEED) is { IsPaused: false })
            added.State = ADBuffData.Paused;

        if (added.BuffType == AB_CASH_GAME_SPEED && GetADBuffData(AB_AD_GAME_SPEED) is { IsPaused: false } adSpeed)
        {
            adSpeed.State = ADBuffData.Paused;
            SaveAdBuff(adSpeed);
        }
    }

    private void Expire(ADBuffData buff)
    {
        Player.ADBuffDataList.Remove(buff);
        SaveUserData(SaveType.AD, buff);

        if (buff.BuffType is AB_AD_ATT_SPEED or AB_AD_MOVE_SPEED or AB_CASH_ALL_STAT
            && GetADBuffDataForPackType(buff.BuffTypePack, isCheckState: true) is { } successor)
            ApplyToSquad(successor, showEffect: false);

        InGameInfo.Existing?.RefreshBuffList();
        if (buff.BuffTypePack == ADBuffTypePack.GAME_SPEED) InGameInfo.Existing?.SettingGamePlaySpeed();
    }

    private void GrantAdCurrency(DataADTable row)
    {
        var currency = (CostType)row.GetRewardType();
        if (currency == CostType.C_GOLD) AddAndShowWealth(currency, Helper.GetStoreGold(row.GetRewardValue()));
        if (currency is CostType.C_CASH or CostType.C_PRESTIGE) AddAndShowWealth(currency, row.GetRewardValue());
    }

    private void ReadyLeaderSkills()
    {
        if (!IsInStage) return;
        for (var slot = 1; slot <= LeaderSlotCount; slot++) GetEquipLeaderSkill(slot)?.ResetCoolTime();
    }
}
