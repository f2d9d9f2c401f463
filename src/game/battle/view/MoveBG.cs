namespace FiveBanners.Game;

/// <summary>Keeps a layer of scenery at a share of the camera's x, so that it seems far away. Only in a fight.</summary>
public sealed class MoveBG : Component
{
    /// <summary>What is moved; the component's own node unless the template names another.</summary>
    public Node? MoveTf;

    public float Speed = 0.08f;

    protected override void OnCreated() =>
        MoveTf = SceneManager.CurGameType is GameType.Stage or GameType.SkillView ? MoveTf ?? Node : null;

    protected override void OnLateFrame()
    {
        if (MoveTf is not null && InputManager.Instance.GameCamera is { } camera)
            MoveTf.Position = MoveTf.Position with { X = camera.Node.Position.X * Speed };
    }
}
