/*
 * Drives a world frame by frame and checks which callbacks run, in what order and how often. Probe
 * writes a word to its Log for each callback and each stage of its routine, and most tests compare
 * that log with what they expect. Game time passes through Frame and Run, which are told how long
 * a frame lasts; a plain Frame counts as 0.02 seconds, which is one fixed step at normal speed.
 */
namespace FiveBanners.Tests;

/// <summary>The order and the timing of a frame.</summary>
public class LoopTests
{
    [Fact]
    public void Callbacks_come_in_the_documented_order()
    {
        using var bare = new BareWorld();
        var probe = bare.World.CreateNode("probe").Add<Probe>();
        // The routine runs up to its first yield inside StartRoutine, which is why "first" is
        // logged ahead of "started".
        probe.StartRoutine(probe.Steps());
        // Takes effect only when the frame is over: the node still gets its step, frame and late
        // callbacks before "disabled" and "destroyed".
        probe.Node.Destroy();
        bare.Frame();

        Assert.Equal(
            "created enabled first started step frame routine late end disabled destroyed",
            string.Join(' ', probe.Log));
        Assert.False(probe.Exists());
    }

    [Theory]
    [InlineData(20, 1, 50)]
    [InlineData(120, 1, 50)]
    [InlineData(60, 3, 150)]
    [InlineData(60, 0, 0)]
    public void The_time_scale_decides_the_number_of_steps_whatever_the_frame_rate(int rate, float scale, int steps)
    {
        using var bare = new BareWorld();
        var probe = bare.World.CreateNode("probe").Add<Probe>();
        Time.Scale = scale;
        bare.Run(1, rate);
        // One more millisecond carries the clock past the last step boundary, which the summed
        // frame times may miss by a rounding error. Even at scale 3 it adds just 0.003 s, well
        // under a step of 0.02 s.
        bare.Frame(0.001);

        Assert.Equal(steps, probe.Log.Count(entry => entry == "step"));
    }

    [Theory]
    [InlineData(1, 20, 3)]
    [InlineData(3, 60, 1)]
    public void A_routine_waits_in_game_time(float scale, int rate, double realSeconds)
    {
        using var bare = new BareWorld();
        Time.Scale = scale;
        var wait = Enumerable.Repeat(Wait.Seconds(3), 1).GetEnumerator();
        var routine = bare.World.CreateNode("probe").Add<Probe>().StartRoutine(wait);

        // At scale 3 the wait of 3 game seconds takes 1 real second: after 0.9 s only 2.7 have
        // passed, after 1.05 s it is 3.15.
        bare.Run(realSeconds - 0.1, rate);
        Assert.True(routine.IsRunning);
        bare.Run(0.15, rate);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_system_sleep_is_a_pause_with_no_catching_up()
    {
        using var bare = new BareWorld();
        var probe = bare.World.CreateNode("probe").Add<Probe>();
        bare.Frame();
        probe.Log.Clear();
        bare.Frame(3600);

        // There is no "step" here: the hour is told as a pause and not made up in fixed steps, yet
        // SinceStartUp counts it in full.
        Assert.Equal(["paused True", "paused False", "frame", "late"], probe.Log);
        Assert.Equal(3600.02, Time.SinceStartUp, 3);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        using var bare = new BareWorld();
        bare.World.CreateNode("broken").Add(new Probe { Fails = true });
        var sound = bare.World.CreateNode("sound").Add<Probe>();
        bare.Frame();

        Assert.Single(bare.Errors);
        Assert.Contains("frame", sound.Log);
        bare.Errors.Clear();
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_for_good()
    {
        using var bare = new BareWorld();
        var probe = bare.World.CreateNode("parent").AddChild("probe").Add<Probe>();
        var routine = probe.StartRoutine(probe.Steps());
        probe.Node.Parent!.Active = false;
        probe.Node.Parent.Active = true;
        // Gives the routine many frames to resume in, had it only been suspended while its parent
        // was hidden.
        bare.Run(1);

        Assert.False(routine.IsRunning);
        Assert.DoesNotContain("routine", probe.Log);
    }

    /// <summary>Logs its callbacks.</summary>
    private sealed class Probe : Component
    {
        public List<string> Log { get; } = [];

        public bool Fails { get; init; }

        public IEnumerator<Wait> Steps()
        {
            Log.Add("first");
            yield return Wait.NextFrame;
            Log.Add("routine");
            yield return Wait.EndOfFrame;
            Log.Add("end");
        }

        protected override void OnCreated() => Log.Add("created");

        protected override void OnEnabled() => Log.Add("enabled");

        protected override void OnStarted() => Log.Add("started");

        protected override void OnFixedStep() => Log.Add("step");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a failing probe logs
        /// nothing for its frame.
        /// </summary>
        protected override void OnFrame() => Log.Add(Fails ? throw new InvalidOperationException() : "frame");

        protected override void OnLateFrame() => Log.Add("late");

        protected override void OnDisabled() => Log.Add("disabled");

        protected override void OnDestroyed() => Log.Add("destroyed");

        protected override void OnPaused(bool isPaused) => Log.Add($"paused {isPaused}");
    }
}
