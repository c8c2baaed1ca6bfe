/// <summary>
/// Shows one recipe with its ingredients, its product and a switch. UpdateData fills a fixed set of
/// slots made by Compose, then sets the switch and its listener. A click writes the choice to the
/// RecipieManager under the product's id.
/// </summary>
public readonly record struct Recipie(CraftData? CraftData, bool Enabled);

/// <summary>One recipe of a workbench: what goes in, what comes out, and whether it is wanted.</summary>
public sealed class RecipieItem : Widget, IDataUI<Recipie>
{
    public InventoryItem ProductItem = null!;
    public Toggle EnabledToggle = null!;

    /// <summary>The slots of the ingredients.</summary>
    public List<InventoryItem> ProductItems = [];
    public LockedFrame lockedFrame = null!;

    public void UpdateData(Recipie Data)
    {
        // Without a product the row keeps whatever it showed before.
        if (Data.CraftData is not { } product)
            return;
        lockedFrame.UpdateData(new(LockManager.GetLockedReason(product), product.Tier));

        var ingredients = product.GetItemCraftCost();
        // Walks the slots, not the ingredients: with two ingredients, slots 0 and 1 are filled and
        // slot 2 is hidden. Compose makes three slots, which is the most a row can show.
        foreach (var (place, slot) in ProductItems.Index())
        {
            slot.Owner.SetActive(place < ingredients.Count);
            if (place < ingredients.Count)
                slot.UpdateData(ingredients[place].ToItemUIData());
        }
        ProductItem.UpdateData(new(product, 1));

        // Set without notice, so that merely showing the state does not write it back or play a
        // click.
        EnabledToggle.SetIsOnWithoutNotice(Data.Enabled);
        EnabledToggle.SetListener(enabled =>
        {
            RecipieManager.Instance.SetRecipie(product.id, enabled);
            SoundManager.Click();
        });
    }

    protected override SceneObject Compose()
    {
        var ingredients = Column(Several<InventoryItem>(out var slots, 3)).Gap(4);
        ProductItems = [.. slots];
        return Layers(
            Inset(
                Row(
                    ingredients.Grow(),
                    Icon("icons/arrow_right", 20),
                    Part(out ProductItem).Width(136),
                    Checkbox(out EnabledToggle)
                )
            ),
            Part(out lockedFrame)
        );
    }
}
