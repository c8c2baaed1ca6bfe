/*
 * Acts as the fallback among the selection panels: it accepts any selected object with a TLObject
 * and keeps the base priority of 0, so an accepting panel with a higher priority is chosen before
 * it.
 */
namespace Tamberlyn;

/// <summary>Names a world object that no other panel knows more about.</summary>
public sealed class InfoPanel : SubjectPanel<TLObject>
{
    public Label title = null!;
    public Label subtitle = null!;

    public static InfoPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static InfoPanel? Get() => instance;

    protected override SceneObject Compose() =>
        Frame(Heading(out title), Text(out subtitle).Faded(), DestroyButtons());

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void Fill(TLObject subject) =>
        title.Text = (subject.GetData() as CraftData)?.title ?? title.Text;
}
