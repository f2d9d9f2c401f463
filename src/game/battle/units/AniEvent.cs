/*
 * Turns the named events of a clip into calls on the fighting unit, so the clip sets when a blow
 * lands, a cool-down starts or a skill ends. The press event goes to the bonus unit instead, and
 * needs no owner.
 */
namespace FiveBanners.Game;

/// <summary>Hands the events of a model's clips to the unit that wears the model.</summary>
public sealed class AniEvent : Component, IClipEventReceiver
{
    public Unit? Owner { get; set; }

    public BonusUnit? _BonusUnit { get; set; }

    public void OnClipEvent(ClipEvent e)
    {
        if (e.Name == "EndPressAnim") EndPressAnim();
        // A model on a screen plays the same clips, but was never set up for a fight.
        else if (Owner is { StatInfo: not null } owner) Forward(e, owner);
    }

    public void EndPressAnim() => _BonusUnit?.EndPressAni();

    private static void Forward(ClipEvent e, Unit owner)
    {
        // A name without a matching case is dropped silently. Skill names count from 1 but slots
        // from 0, so EndSkill_03 ends slot 2.
        switch (e.Name)
        {
            case "Attack": owner.Attack(); break;
            case "Fire": owner.Fire(); break;
            case "EndAttack_01": owner.AttackDelay(1); break;
            case "EndAttack_02": owner.AttackDelay(2); break;
            case "Skill_01": owner.CallSkill_01(); break;
            case "Skill_02": owner.CallSkill_02(); break;
            case "Skill_03": owner.CallSkill_03(); break;
            case "EndSkill_01": owner.EndSkill(0); break;
            case "EndSkill_02": owner.EndSkill(1); break;
            case "EndSkill_03": owner.EndSkill(2); break;
            case "EndSkillMotion_01": owner.EndSkillMotion(0); break;
            case "EndSkillMotion_02": owner.EndSkillMotion(1); break;
            case "EndSkillMotion_03": owner.EndSkillMotion(2); break;
            // The guard picks out a Freeze before the general case below sends other units to
            // Idle.
            case "EndStartState" when owner is Freeze freeze: freeze.ChangeIdle(); break;
            case "EndStartState": owner.ChangeState(State.Idle); break;
            case "FireSkill" when owner is Boss boss: boss.CallFireSkill(e.Argument); break;
        }
    }
}
