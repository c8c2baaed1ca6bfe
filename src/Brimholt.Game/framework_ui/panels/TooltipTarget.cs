/*
 * Tests in each frame whether the pointer lies over the object's 2D collider and feeds the answer
 * to the base class, which counts the delay and then calls ShowIn.
 */
namespace Tamberlyn;

public enum TooltipTargetType
{
    Custom = 0,

    /// <summary>The texts come from the object's definition.</summary>
    Automatic = 10,
}

/// <summary>The tooltip of a world object, hovered over its 2D collider.</summary>
public sealed class TooltipTarget : TooltipHover
{
    public TooltipTargetType type;

    /// <summary>
    /// The first of Construction, Colonist and Item that has data wins. Null, as with Custom,
    /// leaves the object's own title and desc in force.
    /// </summary>
    private CraftData? Definition =>
        type == TooltipTargetType.Automatic
            ? GetComponent<Construction>()?.data
                ?? GetComponent<Colonist>()?.data
                ?? (CraftData?)GetComponent<Item>()?.data
            : null;

    public string GetTitle() => Definition?.title ?? title;

    public string GetDesc() => Definition?.desc ?? desc;

    public Sprite? GetIcon() => icon;

    protected override void ShowIn(TooltipBox box) => box.Show(this);

    protected override void OnFrame()
    {
        SetHover(
            Camera.Main is { } camera
                && GetComponent<Collider2D>()?.OverlapPoint(camera.ScreenToWorld(Input.PointerPosition))
                    == true
        );
        // Runs after SetHover, so that the delay is counted from this frame's hover state.
        base.OnFrame();
    }
}
