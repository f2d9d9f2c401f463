/*
 * Builds the node of an effect from its drawing, or returns null when the path has none. The rig's
 * own values choose the kind: an Effector that plays for the rig's duration, or an EffectSkill
 * with a trigger box.
 */
namespace FiveBanners.Game;

/// <summary>Makes a drawing into a timed effect, or into a skill's carrier when its values say so.</summary>
public static class EffectTemplates
{
    private static readonly Vector3 Mirrored = new(0, 0, 180);

    public static Node? Build(string path)
    {
        if (Art.Effect(path) is not { } rig) return null;
        // The presence of the value decides, not its size.
        return rig.HasValue("carrier") ? Carrier(rig, path) : Timed(rig, path);
    }

    private static Node Timed(Rig rig, string name)
    {
        var effect = rig.Build(name);
        // Falls back to the marker for no callback when the drawing sets no time.
        var callbackTime = rig.Value("callback", Effector.NoCallbackTime);
        effect.Add(new Effector { PlayTime = rig.Duration, CallbackTime = callbackTime });
        return effect;
    }

    private static Node Carrier(Rig rig, string name)
    {
        // The collider sits on this outer node and the drawing on a child, which EffectSkill
        // receives apart as ModelTf.
        var carrier = new Node(name);
        var model = rig.Build("Model");
        model.SetParent(carrier);
        carrier.Add(new EffectSkill
        {
            ModelTf = model,
            _Collider = carrier.Add(new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(rig.Value("width", 1), 1, rig.Value("depth", 1)),
                Center = new Vector3(rig.Value("offset_x"), 0, rig.Value("offset_z")),
            }),
            MoveSpeed = rig.Value("speed"),
            PlayTime = rig.Value("play_time"),
            MinDisabeColliderTime = rig.Value("window_from"),
            MaxDisabeColliderTime = rig.Value("window_to"),
            Rotate_L = Mirrored,
        });
        return carrier;
    }
}
