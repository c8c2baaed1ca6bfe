namespace Brimholt.Engine;

/// <summary>A finger on the screen, or the mouse with its button held. The same object serves the next touch.</summary>
public sealed class Finger
{
    /// <summary>How far a tap may slip, as a share of the screen's height: 10 pixels of 720.</summary>
    private const float TapSlip = 10 / 720f;

    internal int Id { get; private set; }

    public bool IsDown { get; internal set; }
    public Vector2 ScreenPosition { get; private set; }
    public Vector2 StartScreenPosition { get; private set; }

    /// <summary>Where it was in the frame before.</summary>
    public Vector2 LastScreenPosition { get; internal set; }

    /// <summary>True once this touch has travelled too far to be a tap.</summary>
    public bool HasDragged { get; internal set; }

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>The point under the finger, <paramref name="distance"/> in front of the main camera.</summary>
    public Vector3 GetWorldPosition(float distance) => ToWorld(ScreenPosition, distance);

    public Vector3 GetWorldDelta(float distance) =>
        ToWorld(ScreenPosition, distance) - ToWorld(LastScreenPosition, distance);

    internal void Press(int id, Vector2 position)
    {
        (Id, IsDown, HasDragged) = (id, true, false);
        ScreenPosition = StartScreenPosition = LastScreenPosition = position;
    }

    internal void MoveTo(Vector2 position)
    {
        ScreenPosition = position;
        HasDragged |= Vector2.Distance(position, StartScreenPosition) > TapSlip * Screen.Size.Y;
    }

    private static Vector3 ToWorld(Vector2 point, float distance) =>
        Camera.Main is { } camera
            ? camera.ScreenToWorld(point).ToVector3(camera.Transform.Position.Z + distance)
            : default;
}
