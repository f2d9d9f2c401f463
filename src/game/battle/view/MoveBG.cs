namespace FiveBanners.Game;

/// <summary>Keeps a layer of scenery at a share of the camera's x, so it seems far away. Only in a fight.</summary>
public sealed class MoveBG : Component
{
    /// <summary>What is moved; the component's own node unless the template names another.</summary>
    public Node? MoveTf;

    public float Speed = 0.08f;

    private Node? TargetTf;

    protected override void OnCreated()
    {
        var isInFight = SceneManager.CurGameType is GameType.Stage or GameType.SkillView;
        MoveTf = isInFight ? MoveTf ?? Node : null;
        if (isInFight) TargetTf = InputManager.Instance.GameCamera?.Node;
    }

    protected override void OnLateFrame()
    {
        if (TargetTf is not null) MoveTf?.Position = MoveTf.Position with { X = TargetTf.Position.X * Speed };
    }
}
