/// <summary>Moves the placement ghost to a tap, or along with the finger that drags it.</summary>
public sealed class BuildControls : Component
{
    public static void OnFingerTap(Finger finger)
    {
        if (
            UIManager.Instance.State == UIState.BUILDING
            && !finger.GetGameData().startedOverBuildable.IsAlive()
            && !UIManager.IsPointerOverUIElement(finger.ScreenPosition)
        )
            MoveBuildingToFinger(finger);
    }

    public static void OnFingerUpdate(Finger finger)
    {
        if (finger == FingerManager.Instance.GetBuildingDragFinger())
            MoveBuildingToFinger(finger);
    }

    /// <summary>The offset is from the camera, so the ghost keeps its place on screen while the map pans.</summary>
    public static void MoveBuildingToFinger(Finger finger)
    {
        if (UIManager.Instance.CurrentBuildable.IfAlive() is { } ghost)
            ghost.PlacementOffset =
                finger.GetWorldPosition(TheCamera.Get()!.Distance).XY() - UIManager.GetCameraWorldCenter();
    }

    protected override void OnCreated()
    {
        Touch.FingerTap += OnFingerTap;
        Touch.FingerUpdate += OnFingerUpdate;
    }

    protected override void OnDestroyed()
    {
        Touch.FingerTap -= OnFingerTap;
        Touch.FingerUpdate -= OnFingerUpdate;
    }
}
