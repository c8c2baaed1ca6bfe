/*
 * Gives derived slots a shared look and tracks whether the pointer is over them. Derived classes
 * assign the title and icon and call ShowFresh for new content, which clears old highlighting and
 * fading. Mouse events set the hover flag that IsHover reports.
 */
namespace Tamberlyn;

/// <summary>A slot with a titled icon that can be highlighted and faded, and that a tooltip can follow.</summary>
public abstract class HoverSlot : UISlot, ITooltipSource
{
    public Label title = null!;
    public Image icon = null!;
    public Image? highlight;
    public float hover_delay = 0.5f;

    private bool hover;

    public bool IsHover() => hover;

    public void SetHighlight(bool active) => highlight?.Enabled = active;

    protected void ShowFresh(string? text, Sprite? sprite)
    {
        title.Text = text ?? "";
        icon.Sprite = sprite;
        SetHighlight(false);
        SetFaded(false);
        Show();
    }

    protected void SetFaded(bool faded) => Ensure<CanvasGroup>().Alpha = faded ? 0.5f : 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        onMouseEnter += _ => hover = true;
        onMouseExit += _ => hover = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A slot disabled under the pointer would otherwise go on reporting a hover if no exit
        // event came.
        hover = false;
    }
}
