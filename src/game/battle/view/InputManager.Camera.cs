namespace FiveBanners.Game;

// The camera follows a unit sideways, gives way to a drag, and shakes under a boss's ultimate.
public sealed partial class InputManager
{
    // The share of the way to its target that the camera makes up in a second.
    private const float ResetSpeed = 3;

    private const float DragSpeed = 0.5f;

    /// <summary>The offsets that a shake visits, along x and z.</summary>
    public Vector2[] ShakeVector = [new(0.25f, -0.05f), new(-0.25f, 0.05f), new(0.05f, -0.1f), new(-0.05f, 0.1f)];

    /// <summary>Seconds for each offset.</summary>
    public float ShakeTime = 0.05f;

    private Camera? gameCamera;
    private Unit? CamTarget;
    private Vector3 ShakeCamOrgPos;

    /// <summary>The camera's bounds along x and z.</summary>
    private Vector2 MinMapSize, MaxMapSize;

    private bool IsShaking;
    private float ShakeRunTime;

    public Camera? GameCamera
    {
        get => gameCamera = gameCamera.OrNull() ?? World.Current.Camera;
        set => gameCamera = value;
    }

    public int ShakeCount { get; private set; }

    /// <summary>Where the touch was when it last dragged the camera freely.</summary>
    public Vector2 PrevPos { get; private set; }

    public bool IsDeadTarget => CamTarget is not { IsDead: false };

    public void ResetCamera(Vector3 startPos, Vector2 min, Vector2 max, Unit? target)
    {
        GameCamera?.Node.Position = startPos;
        (MinMapSize, MaxMapSize, CamTarget) = (min, max, target);
    }

    public void SetCamTarget(Unit? target) => CamTarget = target;

    public void ShakeCam()
    {
        if (GameCamera is not { } camera) return;
        (IsShaking, ShakeCount, ShakeRunTime, ShakeCamOrgPos) = (true, 0, 0, camera.Node.Position);
    }

    protected override void OnFrame()
    {
        if (GameCamera?.Node is not { } camera) return;
        if (IsShaking) Shake(camera);
        else if (pointer.evt != POINTER_INFO.INPUT_EVENT.DRAG && CamTarget is { IsDead: false } target)
            Follow(camera, target);
    }

    private void DragEvent(Vector2 delta)
    {
        if (!InGameInfo.IsGameStart || GameCamera?.Node is not { } camera) return;
        var x = camera.Position.X - delta.X * Time.UnscaledDelta * DragSpeed;
        camera.Position = camera.Position with { X = Math.Clamp(x, MinMapSize.X, MaxMapSize.X) };
        if (camera.Position.X == x && CurrentTouch is { } touch) PrevPos = touch.Position;
    }

    private void Follow(Node camera, Unit target)
    {
        var goal = Vector2.Clamp(new Vector2(target.UnitTf.Position.X, camera.Position.Z), MinMapSize, MaxMapSize);
        var share = Math.Min(Time.Delta * ResetSpeed, 1);
        camera.Position = Vector3.Lerp(camera.Position, new Vector3(goal.X, camera.Position.Y, goal.Y), share);
    }

    private void Shake(Node camera)
    {
        IsShaking = ShakeCount < ShakeVector.Length;
        if (!IsShaking) return;

        ShakeRunTime += Time.Delta;
        if (ShakeRunTime >= ShakeTime)
        {
            (ShakeCount, ShakeRunTime) = (ShakeCount + 1, 0);
            return;
        }

        var offset = ShakeVector[ShakeCount];
        var goal = new Vector3(ShakeCamOrgPos.X + offset.X, camera.Position.Y, ShakeCamOrgPos.Z + offset.Y);
        camera.Position = Vector3.Lerp(camera.Position, goal, ShakeRunTime / ShakeTime);
    }
}
