/*
 * Lets time pass, puts the machine to sleep, ends and restarts the game, and breaks or mends its
 * services and disk. Restart and Crash both end in StartAgain, which may shift the clock and leave
 * services failing. Faults add up in the game's services until MendServices clears them together
 * with the disk's failure.
 */
namespace FiveBanners.Dev;

// What time, the machine and the services do to a game.
public sealed partial class Monkey
{
    private const double SecondsBetweenLooks = 1;

    private void Wait() => Wait(random.NextDouble() * (OneIn(4) ? VideoInterlude.Seconds + 2 : 1.5));

    private void WatchTheFight()
    {
        if (InGameInfo.IsGameStart) Wait(random.NextDouble() * (OneIn(8) ? 400 : 60));
    }

    private void Wait(double seconds)
    {
        log.Note($"wait {seconds:F1} s");
        // Cut into slices so that the checks also see what happens midway: 2.5 s pass as 1, 1 and
        // 0.5, each painted and looked at.
        for (var left = seconds; left > 0; left -= SecondsBetweenLooks)
        {
            Pass(Math.Min(left, SecondsBetweenLooks));
            game.Paint();
            Look();
        }
    }

    private void Sleep()
    {
        var away = TimeAway();
        log.Note($"the machine sleeps for {away}");
        // The clock jumps in one go and a single frame follows, so the game meets the whole
        // absence at once.
        game.Clock.Advance(away.TotalSeconds);
        game.Frame();
    }

    private void Restart()
    {
        game.World.Quit();
        // Only a game that has quit is held to having saved everything; a crash skips this, as it
        // may lose progress.
        inspector.CheckAllIsSaved();
        StartAgain("quit");
    }

    private void Crash() => StartAgain("crash");

    private void StartAgain(string ending)
    {
        // Now and then the calendar has been put back.
        var away = OneIn(2) ? TimeSpan.Zero : TimeAway() * (OneIn(5) ? -1 : 1);
        log.Note($"{ending}, and start again after {away}");
        game.CrashAndRestart(away);
        if (OneIn(5)) BreakServices();
        if (OneIn(8)) game.Services.Faults |= ServiceFault.Outdated;
    }

    /// <summary>Often ends just short of midnight, so that the day turns under the next steps.</summary>
    private TimeSpan TimeAway() => random.Next(4) switch
    {
        0 => TimeSpan.FromSeconds(random.Next(1, 3600)),
        1 => TimeSpan.FromHours(random.Next(1, 24)),
        2 => TimeSpan.FromDays(random.Next(1, 40)),
        _ => (TimeSpan.FromDays(1) - game.Clock.LocalNow.TimeOfDay - TimeSpan.FromSeconds(random.Next(5))).Duration(),
    };

    private void BreakServices()
    {
        // Added to the faults already there. The two picks may coincide or be None, so a call can
        // bring two new faults, one or none.
        game.Services.Faults |= OneOf(Enum.GetValues<ServiceFault>()) | OneOf(Enum.GetValues<ServiceFault>());
        game.Device.HasBrowser = OneIn(2);
        log.Note($"the services fail: {game.Services.Faults}");
    }

    private void FillTheDisk()
    {
        log.Note("the disk is full");
        // Stays set until MendServices puts null back.
        game.Memory.Failure = new IOException("No space left on device.");
    }

    private void MendServices()
    {
        log.Note("the services and the disk work");
        (game.Services.Faults, game.Memory.Failure) = (ServiceFault.None, null);
    }
}
