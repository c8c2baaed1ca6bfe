namespace Tamberlyn;

/// <summary>How much of an item the colony has, and how many colonists are getting more.</summary>
public sealed class EconomyLine : Widget
{
    public Image icon = null!;
    public Label title = null!;
    public Label amount = null!;
    public Label income = null!;
    public Label workers = null!;

    public ItemData? item { get; private set; }

    public void SetLine(ItemData? shown)
    {
        item = shown;
        if (shown is null)
            return;
        Owner.SetActive(true);
        var colonists = ColonistManager.Get();
        (icon.Sprite, title.Text, income.Text) = (shown.icon, shown.title, "");
        amount.Text = InventoryManager.Instance.Global.CountItem(shown) is > 0 and var held ? $"{held}" : "";
        workers.Text =
            $"{colonists.CountGathering(shown) + colonists.CountProducing(shown)}/{colonists.RegisteredColonists.Count}";
    }

    public void Hide() => Owner.SetActive(false);

    protected override SceneObject Compose() =>
        Row(
            Icon(out icon, 32),
            Text(out title).Grow(),
            Text(out income),
            Text(out amount).Bold().Width(70),
            Text(out workers).Width(80)
        );
}
