namespace Tamberlyn;

/// <summary>Opens the tooltip once the pointer has rested on something. A finger cannot hover, so only with a mouse.</summary>
public abstract class TooltipHover : Component, ITooltipSource
{
    public string title = "";
    public string desc = "";
    public Sprite? icon;

    /// <summary>Seconds.</summary>
    public float delay = 0.5f;
    public int text_size = 22;
    public int width = 350;
    public int height = 140;

    private bool hover;
    private float timer;

    public bool IsHover() => hover;

    protected abstract void ShowIn(TooltipBox box);

    protected void SetHover(bool hovering)
    {
        if (hovering != hover)
            (hover, timer) = (hovering, 0);
    }

    protected override void OnFrame()
    {
        if (!hover || TheGame.IsMobile() || TooltipBox.Get() is not { } box)
            return;
        timer += Time.Delta;
        if (timer <= delay)
            return;
        ShowIn(box);
        box.SetSize(width, height, text_size);
    }

    protected override void OnDisabled() => SetHover(false);
}
