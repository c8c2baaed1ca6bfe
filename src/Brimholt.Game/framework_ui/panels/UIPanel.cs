namespace Tamberlyn;

/// <summary>The base of every screen: it fades towards being shown or hidden.</summary>
public class UIPanel : Widget
{
    /// <summary>An opacity or a speed below this counts as none.</summary>
    private const float Negligible = 0.01f;

    /// <summary>Opacity per second.</summary>
    public float display_speed = 5;

    /// <inheritdoc cref="display_speed"/>
    public float hide_speed = 5;
    public bool InitialVisibily = true;

    /// <summary>Switches the object off while hidden, so that it also gives up its room.</summary>
    public bool ToggleActiation;

    public Action? onShow;
    public Action? onHide;

    /// <summary>Raised in every frame in which the panel is hidden and its object is on.</summary>
    public Action? onAfterHide;

    private bool visible;
    private bool _wasToldVisibility;

    private CanvasGroup canvas_group => field ??= Ensure<CanvasGroup>();

    public virtual void Show(bool instant = false)
    {
        visible = _wasToldVisibility = true;
        if (ToggleActiation)
            Owner.SetActive(true);
        SetReachable(true);
        if (instant || display_speed < Negligible)
            canvas_group.Alpha = 1;
        onShow?.Invoke();
    }

    public virtual void Hide(bool instant = false)
    {
        (visible, _wasToldVisibility) = (false, true);
        if (instant || hide_speed < Negligible)
            canvas_group.Alpha = 0;
        onHide?.Invoke();
    }

    public virtual void Toggle(bool instant = false) => SetVisible(!visible, instant);

    public virtual void AfterHide()
    {
        onAfterHide?.Invoke();
        if (ToggleActiation)
            Owner.SetActive(false);
        else
            SetReachable(false);
    }

    public void SetVisible(bool visi, bool instant = false)
    {
        if (visi && !visible)
            Show(instant);
        else if (!visi && visible)
            Hide(instant);
    }

    public void HideThenDestory()
    {
        onHide += Owner.Destroy;
        Hide();
    }

    public bool IsVisible() => visible;

    public bool IsFullyVisible() => visible && GetAlpha() > 0.99f;

    public float GetAlpha() => canvas_group.Alpha;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The show that first switches a panel on must not be undone by its creation.
        if (_wasToldVisibility)
            return;
        canvas_group.Alpha = 0;
        SetReachable(false);
        SetVisible(InitialVisibily, instant: true);
    }

    protected override void OnFrame()
    {
        canvas_group.Alpha = Maths.Clamp01(
            canvas_group.Alpha + (visible ? display_speed : -hide_speed) * Time.Delta
        );
        if (!visible && canvas_group.Alpha < Negligible)
            AfterHide();
    }

    private void SetReachable(bool reachable) =>
        canvas_group.Interactable = canvas_group.BlocksRaycasts = reachable;
}
