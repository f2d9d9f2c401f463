namespace FiveBanners.Game;

/// <summary>A developer's aid: plays whichever clip is named in <see cref="AniName"/> on a figure.</summary>
public class AnimationTest : Component
{
    public Animator Player = null!;

    public string AniName = "";

    /// <summary>The clip started last.</summary>
    public string PlayAniName { get; private set; } = "";

    protected override void OnStarted() => AniName = PlayAniName = "idle";

    protected override void OnFrame()
    {
        if (AniName == PlayAniName) return;
        PlayAniName = AniName;
        Player.Play(AniName);
        Player.EventFired += OnEventAttack;
        Player.EventFired += OnEventFire;
        Player.EventFired += OnEventSkill_01;
        Player.EventFired += OnEventSkill_02;
        Player.EventFired += OnEventSkill_03;
    }

    // Hooks for a breakpoint or a subclass; each hears every event of the clip.
    protected virtual void OnEventSkill_01(ClipEvent e) { }

    protected virtual void OnEventSkill_02(ClipEvent e) { }

    protected virtual void OnEventSkill_03(ClipEvent e) { }

    protected virtual void OnEventAttack(ClipEvent e) { }

    protected virtual void OnEventFire(ClipEvent e) { }
}
