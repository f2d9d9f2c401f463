namespace FiveBanners.Game;

// The ways to play an effect. Without a template of that name nothing plays and no callback runs.
// A "zWrite" is the height of what the effect belongs to, which decides the order of drawing.
public sealed partial class EffectManager
{
    public const string GoldCoins = "eff_etc/eff_goldcoin";

    private const string SkillFolder = "eff_skill/";
    private const string HeroFolder = "eff_hero/";
    private const string DefaultHit = "eff_hit_01";
    private const string SkillMotion = "eff_hero_skill_motion";
    private const string LevelUp = "eff_hero_gold_lvlup";

    private static readonly Vector3 JustBehind = new(0, -0.1f, 0);

    public static void PlaySkillCastEffect(string? name, float zWrite, Vector3 position, Action? callback = null)
    {
        if (Take(EffectType.Cast, "eff_cast/", name) is not { } effect) return;
        Place(effect, null, AtHeight(position, zWrite));
        effect.Get<Effector>()?.StartEffect(0, true, callback);
    }

    public static Effector? PlaySkillEffect(
        string? name, float zWrite, float playTime, bool isStart, Node? parent, Vector3 position,
        Action? callback = null)
    {
        if (Take(EffectType.Self, SkillFolder, name) is not { } effect) return null;
        Place(effect, parent, AtHeight(position, zWrite));
        var effector = effect.Get<Effector>();
        effector?.StartEffect(playTime, isStart, callback);
        return effector;
    }

    /// <summary>On a parent that already shows this effect, it starts over rather than doubling.</summary>
    public static bool PlayHitEffect(
        Node? parent, string? name, float zWrite, Vector3 position, Action? callback = null)
    {
        if (parent is not null) FirstChildNamedLike(parent, name ?? "")?.Get<Effector>()?.EndEffector();
        if (string.IsNullOrEmpty(name)) name = DefaultHit;
        if (Take(EffectType.Hit, "eff_hit/", name) is not { } effect) return false;
        Place(effect, parent, AtHeight(position, zWrite));
        effect.Get<Effector>()?.StartEffect(0, true, callback);
        return true;
    }

    /// <summary>An aura is not timed: it stays for as long as its unit.</summary>
    public static Node? PlayAuraEffect(Unit owner, string name)
    {
        if (Take(EffectType.Etc, "", name) is not { } effect) return null;
        Attach(effect, owner.UnitTf, JustBehind);
        effect.Active = true;
        return effect;
    }

    public static Node? PlayWorldEffect(Vector3 worldPos, string name)
    {
        if (Take(EffectType.Etc, "", name) is not { } effect) return null;
        Place(effect, null, AtHeight(worldPos, -worldPos.Z));
        effect.GetOrAdd<Effector>().StartEffect(0, true, null);
        return effect;
    }

    /// <summary>Starts a skill's carrier. One that is centred on its caster moves with the caster.</summary>
    public static void PlaySkillEffect2(
        Unit owner, Skill skill, Vector3 position, State state, string? name, Action? callback)
    {
        if (Take(EffectType.Skill, SkillFolder, name) is not { } effect) return;
        var isWorn = skill.SkillTable.Aim == SkillTargetType.T_CasterCenter;
        Place(effect, isWorn ? owner.UnitTf : null, position);
        effect.Require<EffectSkill>().EffectSkillInit(owner, skill, isWorn ? Vector3.Zero : position, state, callback);
    }

    public static void PlaySpellEffect(
        string? name, float playTime, Node? parent, Vector3 position, Action? callback = null)
    {
        if (Take(EffectType.Skill, "eff_leadspell/", name) is not { } effect) return;
        Place(effect, parent, position);
        effect.Get<Effector>()?.StartEffect(playTime, true, callback);
    }

    public static void PlaySkillMotionEffect(Unit unit) => PlayHeroEffect(unit, SkillMotion);

    /// <summary>False when the unit still shows the last level-up, or when there is no such effect.</summary>
    public static bool PlayLevelupEffect(Unit unit) =>
        unit.UnitTf.Find(LevelUp) is null && PlayHeroEffect(unit, LevelUp);

    private static bool PlayHeroEffect(Unit unit, string name)
    {
        if (Take(EffectType.Etc, HeroFolder, name) is not { } effect) return false;
        Attach(effect, unit.UnitTf, JustBehind);
        effect.Get<Effector>()?.StartEffect(0, true, null);
        return true;
    }

    private static Vector3 AtHeight(Vector3 position, float zWrite) => (position with { Y = zWrite }) + JustBehind;

    /// <summary>On the parent when there is one, otherwise at the position.</summary>
    private static void Place(Node effect, Node? parent, Vector3 position)
    {
        if (parent is not null) Attach(effect, parent, Vector3.Zero);
        else effect.Position = position;
    }

    private static void Attach(Node effect, Node parent, Vector3 offset)
    {
        effect.SetParent(parent);
        effect.LocalPosition = offset;
    }

    private static Node? FirstChildNamedLike(Node parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i].Name.Contains(name)) return parent.Children[i];
        return null;
    }
}
