/*
 * Holds two kinds of repeating button on a bare screen and checks when they act and by how much.
 * Each test builds its control, keeps the centre pressed through Game for a set time, then reads
 * the collected steps or the Log. Callbacks only record, so the assertions see the order of
 * events.
 */
namespace FiveBanners.Tests;

/// <summary>Buttons that repeat while they are held.</summary>
public sealed class HoldButtonTests : BareScreen
{
    [Theory]
    [InlineData(1f, 0.5f, 0.3, new int[] { })]
    [InlineData(1f, 0.5f, 3, new[] { 1, 2, 5 })]
    [InlineData(0.2f, 9f, 1.5, new[] { 1, 2, 5 })]
    [InlineData(0f, 9f, 0.1, new[] { 5 })]
    public void A_held_button_speeds_up_in_real_time_and_starts_over_on_the_next_press(
        float slow, float medium, double seconds, int[] phases)
    {
        List<int> steps = [];
        var hold = AddButton(Screen, "click").Repeating();
        (hold.TimeCon_02, hold.TimeCon_03) = (slow, medium);
        hold.InitRelease(isPress => Log.Add($"{isPress}"), steps.Add, _ => Log.Add("up"));
        // Scaled time would turn the 0.3 second hold into 1.2 seconds.
        Time.Scale = 4;

        Game.Hold(Centre, seconds);
        Game.Run(1);
        // Distinct keeps the order of first appearance: 1, 1, 2, 5, 5 becomes 1, 2, 5.
        Assert.Equal(phases, steps.Distinct());
        Assert.Equal(["True", "False", "up", "click"], Log);

        var first = steps.ToArray();
        steps.Clear();
        Game.Hold(Centre, seconds);
        Assert.Equal(first, steps);
    }

    [Fact]
    public void Every_frame_of_the_slow_phase_takes_its_steps()
    {
        List<int> steps = [];
        var hold = AddButton(Screen, "click").Repeating();
        (hold.TimeCon_01, hold.TimeCon_02, hold.Num_01) = (0.5f, 1, 3);
        hold.InitRelease(null, steps.Add, null);

        Game.Hold(Centre, 1.4);

        // 0.9 seconds remain after TimeCon_01, so 54 steps at 60 frames a second.
        Assert.InRange(steps.Count, 53, 55);
        Assert.All(steps, step => Assert.Equal(3, step));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void A_repeat_button_fires_at_its_interval_only_while_held(bool firesAtPress, int times)
    {
        var button = Screen.Group("button").Blocking();
        button.Add(
            new UIRepeatButton { interval = 0.29f, firstEvent = firesAtPress, onPressing = () => Log.Add("fired") });

        // Within one second 0.29, 0.58 and 0.87 give three firings; firstEvent adds the fourth.
        Game.Hold(Centre, 1);
        Game.Run(1);

        Assert.Equal(times, Log.Count);
    }
}
