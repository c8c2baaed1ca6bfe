namespace Brimholt.Engine;

/// <summary>What a host hands to <see cref="Input.Queue"/>. Positions are on the <see cref="Screen"/>.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the mouse and its left button. Real fingers have ids from 0 up.</summary>
    public const int Mouse = -1;

    public sealed record PointerDown(Vector2 Position, int Id = Mouse) : InputEvent;

    /// <summary>The mouse also moves while it is up.</summary>
    public sealed record PointerMove(Vector2 Position, int Id = Mouse) : InputEvent;

    public sealed record PointerUp(Vector2 Position, int Id = Mouse) : InputEvent;

    public sealed record RightClick(Vector2 Position) : InputEvent;

    /// <summary>Positive when rolled away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;
}
