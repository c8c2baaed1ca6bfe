/*
 * Passes taps and right clicks that land on the map to the framework as world positions. In build
 * mode a tap goes out as a release; otherwise it moves the selection. A right click raises the
 * general event first, then either the select or the floor event. Handlers are attached on
 * enabling and must be detached on disabling, or a second enabling would run each twice.
 */
namespace Brimholt.Harness;

/// <summary>Turns clicks on the map into the framework's selection and commands, which the game leaves unwired.</summary>
public sealed class FrameworkPointer : Component
{
    /// <summary>In cells.</summary>
    private const float PickRange = 0.9f;

    private static TheControls Controls => TheControls.Get()!;

    protected override void OnEnabled()
    {
        Touch.FingerTap += OnTap;
        Input.RightClicked += OnRightClick;
    }

    protected override void OnDisabled()
    {
        Touch.FingerTap -= OnTap;
        Input.RightClicked -= OnRightClick;
    }

    /// <summary>
    /// Null when the point hits any canvas, which keeps presses on the interface from also acting
    /// on the map behind.
    /// </summary>
    private static Vector3? OnMap(Vector2 point) =>
        Canvas.Raycast(point).Count == 0 ? Camera.Main!.ScreenToWorld(point).ToVector3() : null;

    private static void OnTap(Finger finger)
    {
        if (OnMap(finger.ScreenPosition) is not { } place)
            return;
        if (Controls.GetSelectMode() == SelectMode.Build)
        {
            Controls.onRelease?.Invoke(place);
            return;
        }
        // Clearing comes first, so a tap with nothing in range leaves nothing selected.
        SelectableDeprecated.UnselectAll();
        SelectableDeprecated.GetNearest(place, PickRange)?.Select();
    }

    private static void OnRightClick(Vector2 point)
    {
        if (OnMap(point) is not { } place)
            return;
        Controls.onRClick?.Invoke(place);
        if (SelectableDeprecated.GetNearest(place, PickRange) is { } clicked)
            Controls.onRClickSelect?.Invoke(clicked, place);
        else
            Controls.onRClickFloor?.Invoke(place);
    }
}
