namespace Brimholt.Engine;

/// <summary>Makes its element pressable. It rises under the pointer, sinks when held and pales when disabled.</summary>
public class Button : Component, IPointerHandler
{
    public bool Interactable = true;

    /// <summary>Off for a button as large as a panel, which should not move.</summary>
    public bool ShowsState = true;
    public Action? Clicked;

    private bool _hovered;
    private bool _held;

    internal float Sink =>
        !ShowsState || !Interactable || !_hovered ? 0
        : _held ? 2
        : -2;

    internal Color Tint =>
        !ShowsState ? Color.White
        : !Interactable ? new(0.9f, 0.88f, 0.88f, 0.62f)
        : _hovered && _held ? new(0.88f, 0.86f, 0.84f)
        : Color.White;

    public void OnPointerEnter(PointerData pointer) => _hovered = true;

    public void OnPointerExit(PointerData pointer) => _hovered = false;

    public void OnPointerDown(PointerData pointer) => _held = true;

    public void OnPointerUp(PointerData pointer) => _held = false;

    public void OnPointerClick(PointerData pointer)
    {
        if (Interactable && pointer.Button == PointerButton.Left)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();
}
