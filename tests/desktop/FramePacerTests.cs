/*
 * Drives a FramePacer by a clock that the test moves by hand.
 */
namespace FiveBanners.Tests;

/// <summary>The rest between two frames.</summary>
public class FramePacerTests
{
    [Fact]
    public void Late_wakings_are_made_up_for_and_a_long_stall_is_not()
    {
        var clock = new ManualClock(default);
        var pacer = new FramePacer(clock);

        // Each waking is 3 ms late, yet 100 frames of 20 ms end just 3 ms over 2 s.
        for (var frame = 0; frame < 100; frame++) clock.Advance(pacer.RestBeforeNextFrame(50).TotalSeconds + 0.003);
        Assert.Equal(2.003, clock.Elapsed.TotalSeconds, 3);

        clock.Advance(60);
        Assert.Equal(TimeSpan.Zero, pacer.RestBeforeNextFrame(50));
        Assert.Equal(0.02, pacer.RestBeforeNextFrame(50).TotalSeconds, 3);
    }
}
