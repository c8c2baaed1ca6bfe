namespace Brimholt.Engine;

public enum PointerButton
{
    Left,
    Right,
}

public readonly record struct PointerData(Vector2 Position, PointerButton Button = PointerButton.Left);

/// <summary>A component that takes the pointer's events for its element and everything in it.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerData pointer) { }

    void OnPointerExit(PointerData pointer) { }

    void OnPointerDown(PointerData pointer) { }

    /// <summary>Goes to whatever was pressed, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerData pointer) { }

    void OnPointerClick(PointerData pointer) { }
}
