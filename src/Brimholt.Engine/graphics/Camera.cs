namespace Brimholt.Engine;

/// <summary>An orthographic view of the x-y plane, looking along +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize = 5;

    public Color Background = Color.Black;

    public static Camera? Main
    {
        get => field.IsAlive() ? field : field = Scene.Find<Camera>();
        private set;
    }

    public float PixelsPerUnit => Screen.Size.Y / (2 * OrthographicSize);

    /// <summary>The part of the world in sight.</summary>
    public Rect View => Rect.FromCenter(Transform.Position.XY(), (Vector2)Screen.Size / PixelsPerUnit);

    /// <summary>From world coordinates to screen pixels.</summary>
    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Transform.Position.XY())
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Area.Center);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) =>
        Transform.Position.XY() + (point - Screen.Area.Center) * new Vector2(1, -1) / PixelsPerUnit;

    public Ray RayThrough(Vector2 screenPoint) =>
        new(ScreenToWorld(screenPoint).ToVector3(Transform.Position.Z), Vector3.UnitZ);

    protected override void OnEnabled() => Main = this;
}
