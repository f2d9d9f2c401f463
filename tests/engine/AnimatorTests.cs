/*
 * Plays clips on a rig without parts or layers and records the names of the events that fire, in
 * order. Each test picks a clip and a speed, runs the BareWorld for a while and compares the list
 * heard. High speeds put several events into one frame, which is where order and cancelling
 * matter.
 */
namespace FiveBanners.Tests;

/// <summary>Clips, triggers and the timing of their events.</summary>
public sealed class AnimatorTests : IDisposable
{
    private readonly BareWorld world = new();
    private readonly List<string> heard = [];
    private readonly Animator animator;

    public AnimatorTests()
    {
        // In "hit" two events share the time 0.6, which is also the clip's end, and both must fire
        // in the order given. "idle" has no events, so changing to it adds nothing to the list.
        var rig = new Rig
        {
            Bounds = default,
            Parts = [],
            Layers = [],
            Values = new Dictionary<string, float>(),
            Clips =
            [
                new Clip("idle", "Idle", 1, IsLooping: true, Next: null, [], []),
                new Clip("hit", "Strike", 0.6f, IsLooping: false, Next: null, [],
                    [new(0, "Begin"), new(0.28f, "Blow"), new(0.6f, "End"), new(0.6f, "Over")]),
                new Clip("spin", "Spin", 0.1f, IsLooping: true, Next: null, [], [new(0, "Top"), new(0.1f, "Round")]),
                new Clip("talk", "Talk", 0.2f, IsLooping: false, Next: "idle", [], []),
            ],
        };
        animator = world.World.CreateNode("unit").Add(new Animator(rig));
        animator.EventFired += clipEvent => heard.Add(clipEvent.Name);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(240, 1f)]
    [InlineData(50, 1f)]
    [InlineData(7, 0.5f)]
    [InlineData(5, 8f)]
    public void Every_event_fires_once_at_any_frame_rate_and_time_scale(int framesPerSecond, float timeScale)
    {
        // At 5 frames a second and a scale of 8, one frame covers 1.6 s, more than the whole of
        // "hit".
        Time.Scale = timeScale;
        animator.Play("hit");
        world.Run(2, framesPerSecond);
        Assert.Equal(["Begin", "Blow", "End", "Over"], heard);

        heard.Clear();
        // Dividing by the scale cancels it, so 2 s always play 2.05 s of the clip, or 20.5 turns
        // of 0.1 s. That makes 21 starts and 20 ends, 41 events in all, and the half turn keeps
        // the end of the run away from an event.
        animator.Speed = 1.025f / timeScale;
        animator.Play("spin");
        world.Run(2, framesPerSecond);
        Assert.Equal(Enumerable.Range(0, 41).Select(i => i % 2 == 0 ? "Top" : "Round"), heard);
    }

    [Theory]
    [InlineData("Blow", "Begin Blow")]
    [InlineData("End", "Begin Blow End Over")]
    public void A_handler_that_plays_another_clip_cancels_only_the_later_events(string changeOn, string expected)
    {
        animator.EventFired += clipEvent =>
        {
            // A change on "End" still lets "Over" fire, because both are due at 0.6; a change on
            // "Blow" at 0.28 cancels them both.
            if (clipEvent.Name == changeOn) animator.Play("idle");
        };
        // A frame of 0.02 s now covers 2 s of the clip, so its events all fall due in the first
        // frame.
        animator.Speed = 100;
        animator.Play("hit");

        world.Run(0.1);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_clip_frozen_by_a_handler_goes_on_from_that_event()
    {
        animator.EventFired += clipEvent => animator.Speed = clipEvent.Name == "Blow" ? 0 : animator.Speed;
        animator.Speed = 100;
        animator.Play("hit");
        world.Run(0.1);
        Assert.Equal(["Begin", "Blow"], heard);

        // The rest of the long frame was dropped at 0.28, so 0.32 s of the clip remain and one
        // second is enough.
        animator.Speed = 1;
        world.Run(1);
        Assert.Equal(["Begin", "Blow", "End", "Over"], heard);
    }

    [Fact]
    public void A_trigger_starts_its_clip_once_and_is_spent_by_playing_a_state()
    {
        animator.Restart("Strike", "hit");
        // Playing a state uses up the pending trigger, so "hit" never starts; "talk" ends after
        // 0.2 s and leads to "idle".
        animator.Play("talk");
        world.Run(1);
        Assert.Empty(heard);
        Assert.Equal("idle", animator.Current!.Name);

        animator.SetTrigger("Strike");
        world.Run(0.4);
        Assert.Equal(["Begin", "Blow"], heard);
    }

    [Fact]
    public void A_pooled_object_comes_back_in_its_first_clip()
    {
        animator.Play("hit");
        world.Frame();

        // Switching the node off and on must drop "hit" after its first event and return to
        // "idle", the first clip of the rig.
        animator.Node.Active = false;
        animator.Node.Active = true;
        world.Run(1);

        Assert.Equal(["Begin"], heard);
    }
}
