namespace FiveBanners.Dev;

// In a stage: one thing at each glance, the most pressing first.
public sealed partial class ScriptedPlayer
{
    // In tiles: from here on an enemy is worth a skill.
    private const float SkillReach = 4;

    private const int CrowdWorthASpell = 4;

    // With gold for so many levels, the player holds the button instead of tapping it.
    private const int LevelsWorthAHold = 12;
    private const double HoldSeconds = 1.5;

    // Aims at the thief's body, in world units above his feet.
    private static readonly Vector3 ThiefsBody = new(0, 0, 0.6f);

    private static UnitManager Units => UnitManager.Instance;

    private void Fight()
    {
        if (TapThief() || CastSpell() || UseSkill() || ClaimQuest() || TakeOffer()) return;
        BuyLevel();
    }

    private bool TapThief()
    {
        if (Units._BonusUnit is not { IsDead: false } thief) return false;
        var point = game.World.Camera!.WorldToCanvas(thief.Node.Position + ThiefsBody);
        if (point.X is < 0 or > Canvas.Width || game.World.Touches.HitTest(point) is not null) return false;
        game.Tap(point);
        return true;
    }

    private bool CastSpell()
    {
        var ready = Array.FindIndex(game.Hud.SpellEnableSkill, glow => glow.Active);
        if (ready < 0) return false;
        var enemies = Units.MonsterUnit.FindAll(unit => unit.IsLiveFighter);
        var isWorthIt = enemies.Count >= CrowdWorthASpell || enemies.Exists(unit => unit.IsBoss || unit.IsMiddleBoss);
        return isWorthIt && IsHeroEngaged() && TapButtonOf(game.Hud.SpellSkills[ready]);
    }

    private bool UseSkill()
    {
        var ready = Array.FindLastIndex(game.Hud.HeroEnableSkill, glow => glow.Active);
        if (ready < 0 || !IsHeroEngaged()) return false;

        // A hero who is busy takes no order, and then the glance goes to something else.
        return TapButtonOf(game.Hud.HeroSkills[ready]) && !game.Hud.HeroEnableSkill[ready].Active;
    }

    private static bool IsHeroEngaged() =>
        Units.GetHeroUnit() is { IsDead: false, Target: { IsDead: false } target } hero &&
        Ground.Distance(hero.UnitTf.Position, target.UnitTf.Position) <= SkillReach;

    private bool ClaimQuest() =>
        Manager.HasQuestToClaim && Array.Exists(game.Hud.QuestPopList, TapIfFree);

    private bool TakeOffer()
    {
        if (!game.Hud.BtnAD.Active || !TapIfFree(game.Hud.BtnAD) || !UIManager.Instance.IsActivePopup) return false;
        game.Run(GlanceSeconds);

        // Between two fights a confirmation takes no answer.
        while (UIManager.Instance.IsActivePopup)
        {
            game.RunUntil(() => InGameInfo.IsGameStart);
            Tap("Popup/BtnOk");
        }

        game.RunUntil(() => UIManager.Instance.GetUiPanel<VideoInterlude>() is null);
        return true;
    }

    /// <summary>Saves up for the level that brings the most for its price.</summary>
    private void BuyLevel()
    {
        var hud = game.Hud;
        var (unit, face) = hud.MerUnits.Zip(hud.MerIcons).Prepend((hud.HeroUnit, hud.HeroFace))
            .MaxBy(member => Appraisal.OfNextLevel(member.Item1._UnitInfo));
        var info = unit._UnitInfo;
        if (Manager.CanAfford(CostType.C_GOLD, Helper.GetLevelupCost(info.Grade, info.Level, LevelsWorthAHold)))
        {
            if (game.World.Touches.PointOn(hud.Node.Child("BtnAllLv")) is { } point) game.Hold(point, HoldSeconds);
        }
        else if (Manager.CanAfford(CostType.C_GOLD, Helper.GetLevelupCost(info.Grade, info.Level, 1)))
            TapButtonOf(face);
    }

    private bool TapButtonOf(Picture picture) => TapIfFree(picture.Node.GetInParents<Button>()!.Node);

    private bool TapIfFree(Node control)
    {
        if (game.World.Touches.PointOn(control) is not { } point) return false;
        game.Tap(point);
        return true;
    }
}
