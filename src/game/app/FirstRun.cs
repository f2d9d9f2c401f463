namespace FiveBanners.Game;

/// <summary>What a new account is shown once, each with the preference that remembers it.</summary>
public static class FirstRun
{
    public const string BattleHelp = "InGameTutorial";
    public const string LobbyHelp = "LobbyTutorial";
    public const string Welcome = "FirstUserEvent";

    private static Preferences Preferences => World.Current.Host.Preferences;

    public static bool IsDue(string key) => Preferences.GetInt(key) == 0;

    public static void MarkShown(string key) => Preferences.SetInt(key, 1);

    public static void Reset()
    {
        foreach (var key in (string[])[BattleHelp, LobbyHelp, Welcome]) Preferences.SetInt(key, 0);
    }
}
