namespace FiveBanners.Game;

/// <summary>One leader spell and its cool-down.</summary>
public sealed class LeaderSkill(bool isUse, int skillLv, int id, int slotNum, float coolTime)
{
    public readonly int SkillId = id;

    /// <summary>Cooling down.</summary>
    public bool IsUse = isUse;

    /// <summary>1 or 2; 0 while it is not equipped.</summary>
    public int SlotNum = slotNum;

    /// <summary>0 while it is not owned.</summary>
    public int SkillLevel = skillLv;

    /// <summary>Seconds since the last use.</summary>
    public float CoolTime = coolTime;

    // Not stored: after a load it is 0 until RefreshCoolTime runs.
    private float MaxCoolTime;

    public bool IsOwn => SkillLevel > 0;

    public bool IsEquip => SlotNum > 0;

    /// <summary>Seconds left of the cool-down.</summary>
    public float CoolTimeValue => MaxCoolTime - CoolTime;

    /// <summary>Starts the cool-down; false while the last one still runs.</summary>
    public bool UseSkill()
    {
        if (IsUse) return false;
        IsUse = true;
        RefreshCoolTime();
        CoolTime = 0;
        return true;
    }

    public void RefreshCoolTime()
    {
        var full = Rows.Skill(SkillId, SkillLevel).GetCoolTime();
        MaxCoolTime = full - GameManager.Instance.GetFlagValue(PassiveType.PT_SPELL_COOL_DOWN) * full;
    }

    /// <summary>Advances the cool-down and gives its progress; 1 means ready.</summary>
    public float CoolTimeUpdate(float time)
    {
        if (!IsUse) return 1;
        CoolTime += time;
        if (CoolTime < MaxCoolTime) return CoolTime / MaxCoolTime;
        IsUse = false;
        return 1;
    }

    public void ResetCoolTime() => (IsUse, CoolTime, MaxCoolTime) = (false, 0, 0);
}
