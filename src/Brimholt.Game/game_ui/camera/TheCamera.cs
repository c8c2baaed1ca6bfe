/// <summary>Pans and zooms the view, and keeps it inside the world.</summary>
public sealed class TheCamera : Component
{
    private static readonly Vector2 _ftueStartingCameraPos = new(-8.311728f, -2.782715f);
    private static TheCamera? instance;

    private Camera cam = null!;
    /// <summary>
    /// The point the view is heading for, held on a separate object. Panning moves it at once, and
    /// the rig catches up in OnFrameEnd.
    /// </summary>
    private Transform cam_transform = null!;
    /// <summary>
    /// False while the application is paused, which stops zooming, panning and the clamping of the
    /// target.
    /// </summary>
    private bool _hasFocus = true;

    public float move_accel = 50;
    public float move_speed = 20;
    public float move_drag_speed = 10;
    public float rotate_speed = 90;

    /// <summary>The power to which the pinch is raised.</summary>
    public float zoom_speed = 0.5f;

    /// <summary>The least and the most of the view's half-height, in world units.</summary>
    public Vector2 ZoomBounds = new(4.68f, 10);
    public CameraRig VirtualCamera = null!;

    /// <summary>How far in front of the map the camera stands.</summary>
    public float Distance => 10;

    /// <summary>
    /// Looks in the scene again once the cached camera is no longer alive.
    /// </summary>
    public static TheCamera? Get() => instance.IsAlive() ? instance : instance = Scene.Find<TheCamera>();

    public static Camera? GetCamera() => Get()?.cam;

    public void MoveToTarget(Vector3 pos, bool instantly) => MoveToTarget(pos.XY(), instantly);

    public void MoveToTarget(Vector2 pos, bool instantly)
    {
        cam_transform.Position = pos.ToVector3(Transform.Position.Z);
        // Otherwise the rig stays where it is and glides to the target over the next frames.
        if (instantly)
            VirtualCamera.Transform.Position = cam_transform.Position;
    }

    public void Move(Vector3 dir) => cam_transform.Position += dir;

    public Vector3 GetTargetPos() => cam_transform.Position;

    public Quaternion GetRotation() => GetFacingRotation();

    public Vector3 GetFacingFront() => Level(Transform.Forward);

    public Vector3 GetFacingRight() => Level(Transform.Right);

    public Quaternion GetFacingRotation() => Rotations.Look(GetFacingFront());

    public bool IsInside(Vector2 screen_pos) => Screen.Area.Contains(screen_pos);

    protected override void OnCreated()
    {
        (instance, cam) = (this, VirtualCamera.Require<Camera>());
        cam_transform = Scene.Spawn(new SceneObject("CameraTarget")).Transform;
        (cam_transform.Position, cam_transform.Rotation) = (Transform.Position, Transform.Rotation);
        App.PauseChanged += OnPauseChanged;
    }

    protected override void OnStarted()
    {
        // Applies only when a save exists and some building asks for focus. The tutorial check
        // below runs later, so its position wins when both apply.
        if (
            SaveManager.GameSaveExists()
            && Construction.BuildingList.FirstOrDefault(built => built.data.FocusCameraOnStart) is { } focus
        )
            MoveToTarget(focus.Transform.Position, instantly: true);
        if (
            !TutorialManager.Instance.IsComplete(Tutorial.SeeFirstWorld)
            || GenerationManager.PlayerHasDoneNothingInThisFTUEWorld()
        )
            MoveToTarget(_ftueStartingCameraPos, instantly: true);
        // Puts the target in front of the map, whatever depth the calls above left it at.
        cam_transform.Position = cam_transform.Position with { Z = -Distance };
    }

    protected override void OnFrame()
    {
        if (!_hasFocus || TheControlsMobile.Get() is not { } touch)
            return;
        // A multiplier of 1 keeps the size; with the default power of 0.5, a multiplier of 4
        // doubles it, before the bounds apply.
        var size = VirtualCamera.OrthographicSize * MathF.Pow(touch.GetTouchZoomMultiplier(), zoom_speed);
        VirtualCamera.OrthographicSize = Maths.Clamp(size, ZoomBounds.X, ZoomBounds.Y);
    }

    protected override void OnFrameEnd()
    {
        if (_hasFocus)
        {
            if (UIManager.Instance.IsPanningAllowed() && TheControlsMobile.Get() is { } touch)
                Move(touch.worldPanValue.ToVector3(0));
            // The clamped point is written back to the target, so panning against an edge does not
            // build up distance that would have to be panned back.
            Transform.Position = cam_transform.Position = InsideWorld(cam_transform.Position);
        }
        VirtualCamera.Follow(cam_transform.Position);
        // The rig lags, and would show the void while the view widens at an edge.
        VirtualCamera.Transform.Position = InsideWorld(VirtualCamera.Transform.Position);
    }

    /// <summary>
    /// The event belongs to the application and outlives this component, so the handler has to be
    /// removed.
    /// </summary>
    protected override void OnDestroyed() => App.PauseChanged -= OnPauseChanged;

    /// <summary>
    /// Drops the vertical part, so that a tilted camera still gives directions along the ground.
    /// </summary>
    private static Vector3 Level(Vector3 direction) => (direction with { Y = 0 }).Normalized();

    private void OnPauseChanged(bool paused) => _hasFocus = !paused;

    /// <summary>A view wider than the world keeps to its left edge, and a taller one to its bottom.</summary>
    private Vector3 InsideWorld(Vector3 point)
    {
        // Half the view is taken off each side because the point is the centre of the view, not
        // its edge.
        var (world, half) = (World.Instance.WorldBounds, cam.View.Size / 2);
        var (min, max) = (world.Min.XY() + half, world.Max.XY() - half);
        // The lower bound is applied last and so wins. In a world from 0 to 20, a half-width of 5
        // allows x from 5 to 15; a half-width of 12 gives bounds of 12 and 8, and x becomes 12,
        // with the view's left edge at 0.
        return Vector2.Max(min, Vector2.Min(max, point.XY())).ToVector3(-Distance);
    }
}
