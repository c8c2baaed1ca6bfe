/*
 * Shows one shared tooltip for world objects, interface elements and slots. The Show overloads
 * gather texts and an icon and hand them to Open, which records the source in current, fills the
 * box, starts the inherited fade and places it. From then on OnFrame moves the box with the
 * pointer and asks the source whether it is still hovered, closing the box once it is not.
 */
namespace Tamberlyn;

/// <summary>Something whose tooltip stays open while the pointer is over it.</summary>
public interface ITooltipSource
{
    bool IsHover();
}

/// <summary>The one tooltip, which follows the pointer.</summary>
public sealed class TooltipBox : UIPanel
{
    private const int start_width = 350;

    public Element box = null!;
    public Label title = null!;
    public Label desc = null!;
    public Image icon = null!;
    public SceneObject? cost_group;
    public CraftSlot[] cost_slots = [];

    private ITooltipSource? current;

    /// <summary>
    /// The base class reads this in OnCreated, so the box starts transparent unless it was told to
    /// show before that.
    /// </summary>
    public TooltipBox() => InitialVisibily = false;

    public static TooltipBox? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static TooltipBox? Get() => instance;

    public void Show(TooltipTarget tooltip) =>
        Open(tooltip, tooltip.GetTitle(), tooltip.GetDesc(), tooltip.GetIcon());

    public void Show(TooltipTargetUI tooltip) => Open(tooltip, tooltip.title, tooltip.desc, tooltip.icon);

    public void Show(CraftSlot slot)
    {
        current = slot;
        if (slot.GetItem() is { } item)
            Open(slot, item.title, item.desc, item.icon, item);
        else if (slot.GetGroup() is { } group)
            Open(slot, group.title, "", group.icon);
    }

    public void Show(TechSlot slot)
    {
        if (slot.GetTech() is { } tech)
            Open(slot, tech.title, tech.desc, tech.icon, tech);
    }

    /// <summary>Only the source on show can close the box.</summary>
    public void Hide(ITooltipSource source)
    {
        if (source != current)
            return;
        // Cleared before the fade starts, so OnFrame stops polling the source and the box stays
        // where it is while it fades.
        current = null;
        Hide(instant: false);
    }

    public void ShowCost(CraftData? item)
    {
        cost_group?.SetActive(item is not null);
        if (item is not null && cost_group is not null)
            cost_slots.ShowCost(item);
    }

    public void SetSize(int width, int height, int text) =>
        (box.Width, box.Height, desc.Size) = (width, height, text);

    public void ResetSize() => (box.Width, box.Height, desc.Size) = (start_width, null, Theme.BodyText);

    /// <summary>Opens below and to the right of the pointer, except in the last quarter of the screen either way.</summary>
    public void UpdateAnchoring()
    {
        var (pointer, size) = (Input.PointerPosition / Canvas.ScreenScale, TheUI.GetCanvasSize());
        // A pivot of 1 puts the box on the other side of the pointer. On a canvas 1600 wide the
        // limit is 1200: with the pointer at 1300 and a box 350 wide, the offset becomes 950.
        var pivot = new Vector2(pointer.X >= size.X * 0.75f ? 1 : 0, pointer.Y > size.Y * 0.75f ? 1 : 0);
        box.Offset = pointer - pivot * box.Desired;
    }

    protected override SceneObject Compose() =>
        Card(
                Row(Icon(out icon, 36), Text(out title, Theme.ButtonText).Bold()),
                Text(out desc),
                Wrap(Several(out cost_slots, 6)).Keep(out cost_group)
            )
            .Width(start_width)
            .At(Align.Start, Align.Start)
            .With(new CanvasGroup { BlocksRaycasts = false })
            .Out(out box);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (current is null)
            return;
        UpdateAnchoring();
        if (!current.IsHover())
            Hide(current);
    }

    private void Open(
        ITooltipSource source,
        string? heading,
        string? text,
        Sprite? sprite,
        CraftData? costOf = null
    )
    {
        current = source;
        title.Text = heading ?? "";
        desc.Text = text ?? "";
        icon.Sprite = sprite;
        icon.Owner.SetActive(sprite is not null);
        // Called on every opening, with null as well, or the cost row of an earlier tooltip would
        // remain.
        ShowCost(costOf);
        Show(instant: false);
        // Comes after the texts are set, because the placing uses the box's desired size, and
        // spares waiting for the next OnFrame.
        UpdateAnchoring();
    }
}
