namespace FiveBanners.Dev;

/// <summary>What is seen before the lobby, and the ways in that fail.</summary>
internal static class IntroShots
{
    public static Shot[] All =>
    [
        new("intro", game => game.Run(1)),
        new("intro-update", game =>
        {
            game.Services.Faults = ServiceFault.Outdated;
            game.RunUntil(() => game.IsShown("VersionPopup"));
            game.Run(0.5);
        }),
        Refused("intro-sign-in-failed", ServiceFault.SignIn),
        Refused("intro-cloud-unreadable", ServiceFault.CloudRead),
        new("new-player", game =>
        {
            game.SignIn();
            game.Type("NameInput", TestGame.GroupName);
            game.Run(0.3);
        }),
    ];

    // The message over the title, with the sign-in button offered again behind it.
    private static Shot Refused(string name, ServiceFault fault) => new(name, game =>
    {
        game.Services.Faults = fault;
        game.SignIn();
        game.Run(0.5);
    });
}
