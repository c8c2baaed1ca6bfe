/*
 * Turns the pointer's enter and exit events into the hover flag, from which the inherited OnFrame
 * counts the delay before ShowIn opens the box.
 */
namespace Tamberlyn;

/// <summary>The tooltip of an element of the interface.</summary>
public sealed class TooltipTargetUI : TooltipHover, IPointerHandler
{
    public Canvas? GetCanvas() => Owner.GetComponentInParent<Canvas>();

    public Element? GetRect() => GetCanvas()?.GetComponent<Element>();

    public void OnPointerEnter(PointerData pointer) => SetHover(true);

    public void OnPointerExit(PointerData pointer) => SetHover(false);

    protected override void ShowIn(TooltipBox box) => box.Show(this);
}
