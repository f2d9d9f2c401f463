/*
 * Puts the line for a store tab in the label, then restarts the typewriter effect and the talking
 * animation.
 */
namespace FiveBanners.Game;

/// <summary>The store's clerk, who has a line for each tab.</summary>
public sealed class TalkNpc : Component
{
    private static readonly string[] Lines = ["UI_164", "UI_165", "UI_166", "UI_167"];

    /// <summary>What the figure is doing.</summary>
    public enum AniState
    {
        Idle,
        Talk,
    }

    public required Animator Anim;
    public required Label TalkLbl;
    public required Typewriter Eff;

    public void Talk(int tap)
    {
        // A tab outside 0 to 3, such as 4, finds no key and blanks the label rather than throwing.
        TalkLbl.Text = Lines.ElementAtOrDefault(tap) is { } key ? LocManager.GetUIGroup(key) : "";
        Eff.Finish();
        Eff.Restart();
        PlayAni(AniState.Talk);
    }

    public void PlayAni(AniState state)
    {
        if (state == AniState.Talk) Anim.Restart("Talk", "talk");
        else Anim.Restart("Idle", "idle");
    }
}
