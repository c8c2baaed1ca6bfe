/// <summary>Lets the player open an object's info panel by tapping one of its 2D colliders.</summary>
public sealed class Selectable : DestroyDelegator
{
    private const float TapDistance = 10;

    public InfoPanelType type;

    public void OnFingerTap(Finger finger)
    {
        // Tested now, because by the next frame the same finger may be down somewhere else.
        if (IsOnObject(finger))
            this.RunAfterFrames(QueueSelection, 1);
    }

    public bool CanSelect(Finger finger) =>
        IsOnObject(finger) && UIManager.Instance.State != UIState.MARK_AREA;

    public bool IsOnObject(Finger finger) =>
        Owner.GetComponent<Collider2D>()?.OverlapPoint(finger.GetWorldPosition(TapDistance).XY()) == true
        && !finger.GetGameData().startedOverUI
        && !UIManager.IsPointerOverUIElement(finger.ScreenPosition);

    protected override void OnEnabled() => Touch.FingerTap += OnFingerTap;

    protected override void OnDisabled() => Touch.FingerTap -= OnFingerTap;

    private void QueueSelection()
    {
        if (UIManager.Instance.State == UIState.MARK_AREA)
            return;
        UIManager.Instance.QueueSelection(this);
        if (type == InfoPanelType.COLONIST)
            TutorialManager.Instance.Complete(Tutorial.SelectColonist, skipOnComplete: false);
    }
}
