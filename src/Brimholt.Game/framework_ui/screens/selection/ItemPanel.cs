/*
 * Shows a stack on the ground. Fill sets the name and icon once, since they come from the item's
 * data, while Refresh reads the quantity in each frame and so follows a stack that grows or
 * shrinks.
 */
namespace Tamberlyn;

/// <summary>A stack lying on the ground.</summary>
public sealed class ItemPanel : SubjectPanel<Item>
{
    public Label title = null!;
    public Label quantity = null!;
    public Image img = null!;

    public static ItemPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static ItemPanel? Get() => instance;

    protected override SceneObject Compose() =>
        Frame(Heading(out title), Row(Icon(out img, 48), Text(out quantity, Theme.HeadingText).Bold()));

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void Fill(Item item) => (title.Text, img.Sprite) = (item.data.title, item.data.icon);

    protected override void Refresh(Item item) => quantity.Text = $"{item.quantity}";
}
