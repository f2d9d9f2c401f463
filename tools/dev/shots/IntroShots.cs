namespace FiveBanners.Dev;

/// <summary>What is seen before the lobby.</summary>
internal static class IntroShots
{
    public static Shot[] All =>
    [
        new("intro", game => game.Run(1)),
        new("intro-update", game =>
        {
            UIManager.Instance.GetUiPanel<IntroPanel>()!.VersionPopup(game.Clock.LocalNow.AddDays(3));
            game.Run(0.5);
        }),
        new("new-player", game =>
        {
            game.SignIn();
            game.Type("NameInput", TestGame.GroupName);
            game.Run(0.3);
        }),
    ];
}
