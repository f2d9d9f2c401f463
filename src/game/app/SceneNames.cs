namespace FiveBanners.Game;

/// <summary>The names under which the scenes are registered and loaded.</summary>
public static class SceneNames
{
    public const string Intro = "IntroScene";
    public const string Lobby = "EntryScene";
    public const string Battle = "BattleScene";
    public const string SkillPreview = "SkillPreViewScene";
}
