namespace Brimholt.Engine;

/// <summary>The drawing surface. Points on it are pixels from its upper left corner, y down.</summary>
public static class Screen
{
    public static readonly Vector2Int DefaultSize = new(1280, 720);

    static Screen() => ProcessState.OnReset(() => Size = DefaultSize);

    /// <summary>Set by the host.</summary>
    public static Vector2Int Size { get; set; } = DefaultSize;

    public static Rect Area => new(Vector2.Zero, Size);
}
