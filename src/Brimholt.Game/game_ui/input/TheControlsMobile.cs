/// <summary>This frame's pan and pinch.</summary>
public sealed class TheControlsMobile : Component
{
    private static TheControlsMobile? instance;

    public bool IsOneFingerPan = true;
    public bool IsZoomEnabled;
    public bool IsRotateEnabled;
    public float rotate_speed = 10;

    /// <summary>Multiplies the pinch in every frame, so only 1 leaves the view at rest.</summary>
    public float zoom_speed = 10;
    public bool is_cam_mode;

    /// <summary>In world units, against the finger, so that the map follows it.</summary>
    public Vector2 worldPanValue;
    public float zoomMultiplier = 1;
    public float rotate_value;
    public Vector2 prev_touch1;
    public Vector2 prev_touch2;

    public static TheControlsMobile? Get() => instance.IfAlive();

    public Vector2 GetTouchMove() => worldPanValue;

    public float GetTouchZoomMultiplier() => IsZoomEnabled ? zoomMultiplier * zoom_speed : 0;

    public float GetTouchRotate() => IsRotateEnabled ? rotate_value * rotate_speed : 0;

    public int CountActiveTouch() => Touch.Fingers.Count;

    public bool IsDoubleTouch() => CountActiveTouch() > 1;

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (!TheGame.IsMobile())
            return;
        (worldPanValue, zoomMultiplier, rotate_value, is_cam_mode) = (
            Vector2.Zero,
            Touch.PinchRatio,
            0,
            false
        );
        if (FingerManager.Instance.GetPanningFinger() is { } finger && TheCamera.Get() is { } camera)
            worldPanValue = -finger.GetWorldDelta(camera.Distance).XY();
    }
}
