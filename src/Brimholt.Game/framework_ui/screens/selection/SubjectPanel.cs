/*
 * Binds a selection panel to one kind of component. IsShowable accepts objects that carry it, and
 * Subject looks it up anew at each read, so it turns null once the object is gone. Show calls Fill
 * and then Refresh; later frames call only Refresh, while the panel is visible.
 */
namespace Tamberlyn;

/// <summary>A selection panel for objects that carry a <typeparamref name="TSubject"/>.</summary>
public abstract class SubjectPanel<TSubject> : SelectPanel
    where TSubject : Component
{
    protected TSubject? Subject => select?.GetComponent<TSubject>();

    public override bool IsShowable(SelectableDeprecated candidate) =>
        candidate.GetComponent<TSubject>() is not null;

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        if (Subject is not { } subject)
            return;
        // Fill goes first so that Refresh can rely on what it stored, such as the zone panel's
        // count.
        Fill(subject);
        Refresh(subject);
    }

    protected static string PopulationText() =>
        $"{Colonist.CountPopulation()} / {House.CountMaxPopulation()}";

    /// <summary>What is set once, when the panel opens.</summary>
    protected virtual void Fill(TSubject subject) { }

    /// <summary>What is kept up to date in every frame.</summary>
    protected virtual void Refresh(TSubject subject) { }

    /// <summary>
    /// Brings the limit and the current count from the object to the selector; OnChangeWorkers
    /// carries the player's choice back. Neither acts on an object without a Workable.
    /// </summary>
    protected void ShowWorkers(IntSelector selector)
    {
        if (select?.GetComponent<Workable>() is not { } workable)
            return;
        selector.value_max = workable.workers_max;
        selector.value = workable.Workers;
        selector.Refresh();
    }

    protected void OnChangeWorkers(int value) => select?.GetComponent<Workable>()?.SetWorkerAmount(value);

    protected override void OnFrame()
    {
        // The base call may just have hidden the panel, so visibility is tested after it.
        base.OnFrame();
        if (IsVisible() && Subject is { } subject)
            Refresh(subject);
    }
}
