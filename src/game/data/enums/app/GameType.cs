namespace EnumTable;

/// <summary>The current game mode.</summary>
public enum GameType
{
    None,
    Lobby,
    Stage,
    SkillView,
}
