using static FiveBanners.Game.POINTER_INFO;

namespace FiveBanners.Game;

/// <summary>Turns the touches that no widget takes into orders, and drives the battle camera.</summary>
public sealed partial class InputManager : Singleton<InputManager>, IPressHandler, IDragHandler, IClickHandler
{
    public const string TileLayer = "Tile";

    public POINTER_INFO pointer;

    /// <summary>Places for a scene's own touch effects; the battle's markers come from the effect pools.</summary>
    public Node? ClickEffect, InstanceClickEffect, InstanceDragEffect;

    /// <summary>Told of every tile and unit under a touch.</summary>
    public PointerNonUIHitInfo? informNonUIHit;

    public int InputCullingMask;
    public int InputCullingMask_InGame;

    /// <summary>The layers that take taps. Of those under a tap, the later one wins.</summary>
    private readonly int[] inputLayers =
        [Layers.Named(TileLayer), Layers.Named(UnitManager.UnitLayer), Layers.Named(UnitManager.EventUnitLayer)];

    public delegate void PointerNonUIHitInfo(POINTER_INFO pointer);

    private static Touch? CurrentTouch => World.Current.Touches.Current;

    public override void Init()
    {
        base.Init();
        pointer = default;
        World.Current.Touches.FallThrough = Node;
        CullingMaskSetting();
    }

    public void OnPress(bool isDown) => ProcessEvent(isDown ? INPUT_EVENT.PRESS : INPUT_EVENT.RELEASE);

    public void OnDrag(Vector2 delta)
    {
        if (CurrentTouch is not { IsDragged: true }) return;
        ProcessEvent(INPUT_EVENT.DRAG);
        DragEvent(delta);
    }

    public void OnClick()
    {
        if (CurrentTouch is { IsDragged: false }) ProcessEvent(INPUT_EVENT.CLICK);
    }

    private static void Tap(Node node)
    {
        if (node.GetInParents<BonusUnit>() is { } bonus) bonus.OnTouch();
        else if (node.GetInParents<Unit>() is not { } unit) UnitManager.Instance.TouchToTile(node.Position);
        else if (!unit.IsDead) UnitManager.Instance.TouchToUnit(unit);
    }

    private void CullingMaskSetting()
    {
        InputCullingMask = ~Layers.Mask("UILayer", "Ignore Raycast");
        InputCullingMask_InGame = Layers.Everything;
    }

    private void ProcessEvent(INPUT_EVENT evt)
    {
        pointer.evt = evt;
        if (GameCamera is not { } camera || CurrentTouch is not { } touch) return;
        pointer.mouseOrTouch = touch;
        pointer.ray = camera.RayThrough(touch.Position);

        // The sort is stable, so within one rank the hit that is drawn on top stays last.
        var hits = World.Current.Physics.RaycastAll(pointer.ray, InputCullingMask)
            .Where(hit => inputLayers.Contains(hit.Collider.Node.Layer))
            .OrderBy(hit => RankOf(hit.Collider.Node))
            .ToList();
        foreach (var hit in hits)
        {
            pointer.hitInfo = hit;
            informNonUIHit?.Invoke(pointer);
        }

        if (evt == INPUT_EVENT.CLICK && hits.Count > 0) Tap(pointer.hitInfo.Collider.Node);
    }

    /// <summary>The fallen and a skill's ice or whirlwind cover the ground, but hide nobody from a tap.</summary>
    private float RankOf(Node node) =>
        node.GetInParents<Unit>() is { IsLiveFighter: false } || node.GetInParents<BonusUnit>() is { IsDead: true }
            ? 0.5f
            : Array.IndexOf(inputLayers, node.Layer);
}
