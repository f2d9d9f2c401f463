namespace FiveBanners.Game;

/// <summary>Pools the effects of a battle scene by kind and name. A hidden object is free for reuse.</summary>
public sealed partial class EffectManager : Singleton<EffectManager>
{
    /// <summary>The families of effects.</summary>
    public enum EffectType
    {
        Cast,
        Self,
        Hit,
        TouchSkill,
        Etc,
        TouchShot,
        Skill,
        Max,
    }

    public Dictionary<EffectType, List<Node>> PoolDic { get; } = [];

    private static IEnumerable<Node> Pooled => Instance.PoolDic.Values.SelectMany(pool => pool);

    /// <summary>Hides every effect, and takes it off whatever wore it.</summary>
    public static void ResetEffect()
    {
        foreach (var effect in Pooled) Release(effect);
    }

    public static void RemovePoolEffect()
    {
        foreach (var effect in Pooled) effect.DestroyNow();
        foreach (var pool in Instance.PoolDic.Values) pool.Clear();
    }

    public static void Release(Node effect)
    {
        effect.Active = false;
        effect.SetParent(Instance.Node);
    }

    /// <summary>Releases the effects that are attached to a node.</summary>
    public static void ReleaseFrom(Node wearer)
    {
        for (var i = wearer.Children.Count - 1; i >= 0; i--)
        {
            var child = wearer.Children[i];
            if (child.Get<Effector>() is not null || child.Get<EffectSkill>() is not null) Release(child);
        }
    }

    public override void Init()
    {
        base.Init();
        for (var type = EffectType.Cast; type < EffectType.Max; type++) PoolDic[type] = [];
    }

    /// <summary>A free object of that name, or a new one; null when there is no such template.</summary>
    private static Node? Take(EffectType type, string folder, string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var pool = Instance.PoolDic[type];
        foreach (var pooled in pool)
            if (!pooled.Active && pooled.Name == name) return pooled;

        if (World.Current.Templates.TrySpawn($"Effect/{folder}{name}", Instance.Node) is not { } effect) return null;
        effect.Name = name;
        pool.Add(effect);
        return effect;
    }
}
