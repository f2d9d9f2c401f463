namespace FiveBanners.Game;

public static partial class Helper
{
    /// <summary>A unit's model for a screen, playing one state and then another.</summary>
    /// <remarks>A screen has no sorting layers: the model is drawn with its parent, at that depth.</remarks>
    public static LobbyUnit CreateUnitModel(
        string unitID, string modelName, Node parent, int depth, State playAnim, State nextAnim)
    {
        var model = AtOrigin(World.Current.Templates.Spawn(modelName, parent));
        model.LocalAngle = 0;
        model.Layer = Layers.Named("UI");
        model.Depth = depth;

        var unit = model.Add<LobbyUnit>();
        unit.InitLobbyUnit(playAnim, nextAnim, unitID);
        return unit;
    }

    public static Node CreateTransform(Node template, Node parent) => AtOrigin(template.Copy(parent));

    /// <summary>Where a point of the field is seen, in a screen's coordinates.</summary>
    public static Vector3 WorldToUiPos(Vector3 worldPos) =>
        World.Current.Camera is { } camera ? Canvas.ToScreen(camera.WorldToCanvas(worldPos)) : Vector3.Zero;

    /// <summary>Shows an effect on a screen, using the parent's earlier one when it has one.</summary>
    public static Node CreateUiEffect(Node parentTf, string modelPath)
    {
        if (parentTf.Children.FirstOrDefault(child => child.Name == modelPath) is { } earlier)
        {
            earlier.LocalPosition = parentTf.LocalPosition;
            earlier.Active = true;
            return earlier;
        }

        var effect = AtOrigin(World.Current.Templates.Spawn($"Effect/{modelPath}", parentTf));
        effect.Name = modelPath;
        effect.Get<EffectSkill>()?.Enabled = false;
        return effect;
    }

    private static Node AtOrigin(Node node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        return node;
    }
}
