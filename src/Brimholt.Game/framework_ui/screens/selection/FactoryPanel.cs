/*
 * Shows and steers a crafting building. Fill writes what is fixed while the panel is open: the
 * title, the recipe slots and whether workers can be set. Refresh then polls the factory in each
 * frame for its recipe, progress and stock. Clicks change only the factory or its workers, and the
 * next Refresh brings the result to the screen; the warning text follows on a slower timer.
 */
namespace Tamberlyn;

/// <summary>A crafting building's recipes, workers and progress, and what holds it up.</summary>
public sealed class FactoryPanel : SubjectPanel<Factory>
{
    /// <summary>
    /// Keeps WarningFor, with its worker count and its checks of requirements and costs, from
    /// running in every frame.
    /// </summary>
    private const float WarningInterval = 0.5f;

    public Label title = null!;
    public Label population = null!;
    public Label quantity = null!;
    public Label warning = null!;
    public CraftSlot selected_item = null!;
    public IntSelector workers_select = null!;
    public ProgressBar progress = null!;
    public CraftSlot[] slots = [];

    /// <summary>
    /// Time since the last warning check. Fill clears the text but not this, so a warning can
    /// appear sooner than a full interval after opening.
    /// </summary>
    private float timer;

    public static FactoryPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static FactoryPanel? Get() => instance;

    public override int GetPriority() => 20;

    /// <summary>Choosing the selected recipe again deselects it.</summary>
    public void OnSelectItem(UISlot slot)
    {
        // A click on a slot without a recipe, or with no factory selected, is ignored.
        if (Subject is not { } factory || (slot as CraftSlot)?.GetItem() is not { } recipe)
            return;
        if (recipe == factory.GetSelected())
            factory.UnselectItem();
        else
            factory.SelectItem(recipe);
    }

    protected override SceneObject Compose() =>
        Frame(
            Heading(out title),
            Text(out population),
            Row(
                Part(out selected_item),
                Column(
                        Text(out quantity).Bold(),
                        Bar(out progress, Theme.Green),
                        Text(out warning).Tint(Theme.DarkRed)
                    )
                    .Grow()
            ),
            Wrap(Several(out slots, 8)),
            Workers(out workers_select),
            DestroyButtons()
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        workers_select.onChange += OnChangeWorkers;
        foreach (var slot in slots)
            slot.onClick += OnSelectItem;
    }

    protected override void Fill(Factory factory)
    {
        title.Text = factory.GetComponent<Construction>()?.data.title ?? "";
        warning.Text = "";
        // A building with no worker places gets no selector at all.
        workers_select.Owner.SetActive(factory.Require<Workable>().workers_max > 0);
        slots.Fill(factory.items, (slot, recipe) => slot.SetSlot(recipe, 0));
    }

    protected override void Refresh(Factory factory)
    {
        // A building that is switched off closes the panel, and the return skips the rest of the
        // update.
        if (!factory.Owner.ActiveSelf)
        {
            Hide(instant: false);
            return;
        }

        var recipe = factory.GetSelected();
        ShowWorkers(workers_select);
        // Only a factory that is also a house shows the population, and the figures are the
        // colony's.
        population.Text = factory.GetComponent<House>() is null ? "" : PopulationText();
        (progress.value, progress.value_max) = (factory.GetProgress(), factory.GetProgressMax());
        progress.Owner.SetActive(recipe is not null);
        if (recipe is null)
            selected_item.Hide();
        else
            selected_item.SetSlot(recipe, 0);
        // Zero gives an empty text rather than "0"; 3 held items read "3".
        quantity.Text = HeldBy(factory, recipe) is > 0 and var held ? $"{held}" : "";
        foreach (var slot in slots)
            slot.SetHighlight(recipe is not null && slot.GetItem() == recipe);

        timer += Time.Delta;
        // With frames of 0.2 the third one, at 0.6, passes the interval, updates the warning and
        // starts the count again from zero.
        if (timer > WarningInterval)
            (timer, warning.Text) = (0, recipe is null ? "" : WarningFor(factory, recipe));
    }

    /// <summary>
    /// Counts the product in the building's own inventory. The result is 0 for a recipe that is not
    /// an item, for a building without an inventory, and for a global inventory, whose count would
    /// not be this building's.
    /// </summary>
    private static int HeldBy(Factory factory, CraftData? recipe) =>
        recipe is ItemData item && factory.GetComponent<Inventory>() is { } own && !own.IsGlobal()
            ? own.CountItem(item)
            : 0;

    /// <summary>
    /// The first match wins, so the order sets the rank: at the population limit with resources
    /// missing too, only the limit is named. An empty text means nothing holds the work up.
    /// </summary>
    private static string WarningFor(Factory factory, CraftData recipe)
    {
        if (factory.IsPopCap())
            return "Population limit reached";
        if (!recipe.HasRequirements())
            return "Missing Requirements";
        if (!recipe.HasCraftCost())
            return "Missing Resources";
        // Either a character targeting the building or an automatic work speed counts as work, so
        // a factory that runs by itself does not ask for a worker.
        var isWorked =
            Character.CountTargetingTarget(factory.Require<Interactable>()) > 0
            || factory.auto_work_speed >= 0.0001f;
        return isWorked ? "" : "No Worker Assigned";
    }
}
