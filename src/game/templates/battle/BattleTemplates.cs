/*
 * Registers the battle scenes, the gauge and four families of templates, each family being a path
 * prefix with one builder for the names under it. A builder looks up the drawing for a name,
 * returns null when there is none, and otherwise builds the nodes and adds the components that the
 * field needs.
 */
namespace FiveBanners.Game;

/// <summary>The two battle scenes and all that appears on their field.</summary>
public static class BattleTemplates
{
    public static void Register(World world)
    {
        world.RegisterScene(SceneNames.Battle, BattleScenes.Stage);
        world.RegisterScene(SceneNames.SkillPreview, BattleScenes.SkillPreview);
        world.Templates.Register("Model/ETC/EtcObject", GaugeTemplate.Build);
        world.Templates.RegisterFamily("Model/Unit/", Model);
        world.Templates.RegisterFamily("Model/Projectile/", Shot);
        world.Templates.RegisterFamily("Effect/", EffectTemplates.Build);
        world.Templates.RegisterFamily("Map/", Map);
    }

    private static Node? Model(string name)
    {
        if (Art.Figure(name) is not { } rig) return null;
        var model = rig.Build("Sprite");
        model.Add<AniEvent>();
        model.Add(new HitFlash { Figure = model.Require<Figure>() });
        // Only a figure with a HeadObj gets a box, and that node's height above the origin sets
        // the box's size.
        if (model.Find("HeadObj") is { } head) MakeTappable(model, head.LocalPosition.Z);
        return model;
    }

    // A unit's own box is only as tall as its tiles, which would leave out the head that a player aims at.
    private static void MakeTappable(Node model, float height)
    {
        // A head at height 2 gives a box 1.1 wide and 2 deep centred at 1, so it reaches from the
        // feet to the head.
        const float widthShare = 0.55f;
        model.Layer = Layers.Named(UnitManager.UnitLayer);
        model.Add(new BoxCollider { Size = new(height * widthShare, 1, height), Center = new(0, 0, height / 2) });
    }

    private static Node? Shot(string name)
    {
        if (Art.Effect($"projectile/{name}") is not { } rig) return null;
        var shot = new Node(name);
        // The drawing hangs below the node that carries the Projectile, so the two have separate
        // transforms.
        rig.Build("Model").SetParent(shot);
        shot.Add<Projectile>();
        return shot;
    }

    private static Node? Map(string name)
    {
        if (Art.Map(name) is not { } rig) return null;
        // Comes after the lookup, so a name without a map does not cost the other maps their
        // pictures.
        MapTextures.KeepOnly(name);
        var map = rig.Build(name);
        foreach (var layer in rig.Layers.Where(layer => layer.Parallax > 0))
            map.Find(layer.Name)!.Add(new MoveBG { Speed = layer.Parallax });
        map.Add(new MapArrival { Rig = rig });
        return map;
    }
}
