namespace FiveBanners.Game;

/// <summary>What an entry of the mastery tab is.</summary>
public enum MasteryKind
{
    LeaderSkill = 1,
    BattleFlag,
    ManageFlag,
}
