/*
 * Plays a scripted session through the game's own buttons, so that HitchesBench can read from
 * Watch which frames were long and during what. The constructor joins window, worker, game, loop
 * and sound, and sets the game's tick; each wait in the script runs through that tick, which
 * paces, feeds the fight and times one frame. Play runs the script once, wrapping each step in At,
 * whose label a long frame is reported under. isFighting is shared between script and tick: the
 * steps that enter or leave a stage switch it.
 */
namespace FiveBanners.Dev;

/// <summary>
/// A veteran's few minutes in the real window, paced as the game paces itself: the lobby's screens, a fight with its
/// popups, stages won through a change of land, a prestige, and the way back to the lobby. Every frame of it is timed.
/// </summary>
internal sealed class HitchSession : IDisposable
{
    /// <summary>
    /// The step of the game's clock. The tick paces itself by loop.FrameRate instead, so game time
    /// matches real time only while the two agree.
    /// </summary>
    private const int FramesPerSecond = 60;

    // Just before a change of land into the elves', whose map is the largest, and on through their stages.
    private const uint FirstStage = 379;
    /// <summary>
    /// With one stage gained by each win, 379 to 383 are won and the session leaves from 384.
    /// </summary>
    private const int StagesWon = 5;

    /// <summary>
    /// Seconds, as game.Run takes them.
    /// </summary>
    private const double Glance = 1.5;
    private const double Settle = 3;
    private const double StageFight = 6;

    private static readonly string[] Screens = ["BtnHero", "BtnStore", "BtnMer", "BtnTrophy"];
    private static readonly string[] Popups = ["BtnFlag", "BtnQuest", "BtnBuffPopup", "BtnOption", "BtnHelp"];

    private readonly GameWindow window = new();
    private readonly Worker worker = new();
    private readonly TestGame game;
    private readonly GameLoop loop;
    /// <summary>
    /// Null when no device opens; the session then plays on without sound.
    /// </summary>
    private readonly SoundDevice? sound;
    private bool isFighting;

    public HitchSession()
    {
        var options = new TestGameOptions { UsesDisk = true, Worker = worker, FramesPerSecond = FramesPerSecond };
        game = new TestGame(options);
        loop = new GameLoop(game.World, window);
        game.Device.Renderer = window.Renderer;
        sound = SoundDevice.TryOpen(game.World.Mixer);
        Watch = new FrameWatch(window.Renderer);
        var pacer = new FramePacer(new SystemClock());
        game.Tick = () =>
        {
            // The rest and the stoking count towards a frame's length, which runs from picture to
            // picture, but not towards its processor time, taken around loop.Frame alone.
            Thread.Sleep(pacer.RestBeforeNextFrame(loop.FrameRate));
            if (isFighting) BusiestFight.Stoke();
            Watch.Frame(loop.Frame);
            if (game.World.HasQuit) throw new PlayException("The benchmark was interrupted.");
        };
    }

    public FrameWatch Watch { get; }

    public void Play()
    {
        Untimed(() =>
        {
            game.EnterLobby().Enrich(FirstStage);
            game.Muster(new Party(FirstStage) { Hero = "hero_05", Squad = BusiestSquad, Level = 1500 });
        });
        At("the lobby", () => game.Run(Settle));
        foreach (var screen in Screens) Visit(screen, "first");

        EnterStage();
        At("a fight", () => game.Run(Settle));
        // Two whole rounds, so that a popup's first opening is labelled apart from its second,
        // with the other four opened in between.
        foreach (var time in (string[])["first", "again"])
            foreach (var popup in Popups) Visit(popup, time, during: "a fight");
        for (var won = 0; won < StagesWon; won++) WinStage();

        At("stage to lobby", () =>
        {
            // Cleared before the tap, so that the tick stops stoking before the scene starts to
            // change.
            isFighting = false;
            game.Tap("BtnLobby");
            // The tap may lead to a popup that asks first or straight to the scene change; waiting
            // for either covers both.
            game.RunUntil(() => UIManager.Instance.IsActivePopup || SceneManager.Instance.IsChangingScene);
            if (UIManager.Instance.IsActivePopup) game.Tap("Popup/BtnOk");
            game.FinishSceneChange();
            game.Run(Settle);
        });
        EnterStage();
        At("a prestige, from a fight to the lobby", Prestige);
        foreach (var screen in Screens) Visit(screen, "again");
    }

    public void Dispose()
    {
        // The window goes last, since the loop and the game's device use it or its renderer.
        sound?.Dispose();
        loop.Dispose();
        game.Dispose();
        worker.Dispose();
        window.Dispose();
    }

    private static string[] BusiestSquad => ["h_05", "o_05", "e_04", "h_06", "d_06", "u_06"];

    private static string MapOf(uint stage) =>
        DatabaseManager.Instance.GetStageTable(stage)!.GetMap();

    private void At(string moment, Action play)
    {
        // The label stays after play returns, so frames are charged to it until the next At or
        // Untimed.
        Watch.Moment = moment;
        play();
    }

    private void Untimed(Action play)
    {
        Watch.Moment = null;
        play();
    }

    /// <summary>Opens a screen or a popup with a tap, looks at it and closes it.</summary>
    private void Visit(string control, string time, string? during = null)
    {
        var where = during is null ? "" : $" during {during}";
        At($"{control} opened{where}, {time}", () =>
        {
            game.Tap(control);
            game.Run(Glance);
        });
        // Without the time in the label, the closings of both rounds are counted together.
        At($"{control} closed{where}", () =>
        {
            game.Back();
            game.Run(Glance);
        });
    }

    private void EnterStage() => At("lobby to stage", () =>
    {
        game.Tap("BtnBattle");
        game.FinishSceneChange();
        game.RunUntil(() => InGameInfo.IsGameStart);
        isFighting = true;
        game.Run(Settle);
    });

    private void WinStage()
    {
        var stage = GameManager.Instance.StageNumber;
        // Worked out before the win, while StageNumber still names the stage being won.
        var change = MapOf(stage) == MapOf(stage + 1) ? "a stage change" : "a land change";
        At($"{change} ({MapOf(stage + 1)})", () =>
        {
            game.World.Post(() => InGameInfo.Instance.EndGame(isVictory: true));
            // IsGameStart may still hold from the stage just won, so the number must have risen
            // too.
            game.RunUntil(() => GameManager.Instance.StageNumber > stage && InGameInfo.IsGameStart);
            game.Run(StageFight);
        });
    }

    private void Prestige()
    {
        game.Tap("BtnPrestige");
        game.Run(Glance);
        game.Tap("Prestige/BtnOk");
        game.RunUntil(() => game.CanTap("PrestigeDescPopup/BtnClose"));
        game.Run(Glance);
        isFighting = false;
        game.Tap("PrestigeDescPopup/BtnClose");
        game.FinishSceneChange();
        game.Run(Settle);
    }
}
