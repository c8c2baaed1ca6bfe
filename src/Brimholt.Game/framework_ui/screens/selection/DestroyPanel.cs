/*
 * Keeps one pending target, an object or a building site, between the question and the answer.
 * Both ShowDestroy overloads end in Ask, which stores the target and opens the dialog.
 * ConfirmDestroy then kills the object or cancels the site, while "Keep it" just closes the
 * dialog.
 */
namespace Tamberlyn;

/// <summary>Asks before an object is destroyed or a building site is called off.</summary>
public sealed class DestroyPanel : UIPanel
{
    private SelectableDeprecated? target;
    private Construction? ctarget;

    public DestroyPanel() => InitialVisibily = false;

    public static DestroyPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static DestroyPanel? Get() => instance;

    public void ShowDestroy(SelectableDeprecated? select) => Ask(select, null);

    public void ShowDestroy(Construction? construct) => Ask(null, construct);

    public void ConfirmDestroy()
    {
        // The target may have died while the dialog was open, so it is tested again. At most one
        // of the two lines acts, because Ask gets a null for the other kind.
        target.IfAlive()?.Kill(0);
        ctarget.IfAlive()?.CancelConstruct();
        Hide(instant: false);
    }

    protected override SceneObject Compose() =>
        Modal(
            Card(
                    Heading("Destroy this for good?"),
                    Row(
                        TextButton("Keep it", Theme.ShadedPaper, () => Hide()).Grow(),
                        TextButton("Yes, destroy", Theme.Red, ConfirmDestroy).Grow()
                    )
                )
                .Width(380)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    private void Ask(SelectableDeprecated? select, Construction? construct)
    {
        // With nothing alive to destroy, no question is asked and the earlier target stays stored.
        if (!select.IsAlive() && !construct.IsAlive())
            return;
        (target, ctarget) = (select, construct);
        Show(instant: false);
    }
}
