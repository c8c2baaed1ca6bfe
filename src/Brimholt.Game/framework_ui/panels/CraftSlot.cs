/*
 * Draws one cost or recipe entry as a tile with an icon, a title and an amount badge. Both SetSlot
 * overloads keep the item and group exclusive, then go through ShowAmount, which resets the slot's
 * look. Validity and badge colour are set by separate calls.
 */
namespace Tamberlyn;

/// <summary>Shows a definition or a group, with an amount when that is above 0.</summary>
public sealed class CraftSlot : HoverSlot
{
    public Label? quantity;
    public bool tooltip = true;

    private CraftData? item;
    private GroupData? group;
    private bool valid = true;

    public void SetSlot(CraftData definition, int amount)
    {
        (item, group) = (definition, null);
        ShowAmount(definition.title, definition.icon, amount);
    }

    public void SetSlot(GroupData category, int amount)
    {
        (item, group) = (null, category);
        ShowAmount(category.title, category.icon, amount);
    }

    public void SetValid(bool active)
    {
        // Call this after SetSlot, which makes the slot valid and unfaded again.
        valid = active;
        SetFaded(!active);
    }

    public void SetQuantityValid(bool affordable)
    {
        // SetSlot leaves this colour alone, so a reused slot keeps its last one until this is
        // called again.
        quantity?.Color = affordable ? Color.White : new Color(1, 0, 0);
        // Red cannot be read on ink.
        quantity?.Require<Image>().Color = affordable ? Theme.Ink : Theme.Paper;
    }

    public CraftData? GetItem() => item;

    public GroupData? GetGroup() => group;

    public bool IsValid() => valid;

    protected override SceneObject Compose() =>
        Tile(
            Icon(out icon, IconSize),
            Text(out title, Theme.SmallText),
            Badge(out quantity),
            Halo(out highlight)
        );

    private void ShowAmount(string? text, Sprite? sprite, int amount)
    {
        valid = true;
        ShowFresh(text, sprite);
        // An amount of 0 is still written, but its badge is hidden.
        quantity?.Text = $"{amount}";
        quantity?.Owner.SetActive(amount > 0);
    }
}
