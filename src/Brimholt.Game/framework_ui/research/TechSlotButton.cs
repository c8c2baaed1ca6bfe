namespace Tamberlyn;

/// <summary>Binds the <see cref="TechSlot"/> on its object to one research and keeps its look up to date.</summary>
public sealed class TechSlotButton : Component
{
    public TechData? tech;
    public Action<TechSlot>? onClick;

    public TechSlot GetSlot() => Require<TechSlot>();

    public void OnClick(UISlot slot)
    {
        if (tech is not null)
            onClick?.Invoke(GetSlot());
    }

    protected override void OnCreated() => GetSlot().onClick += OnClick;

    protected override void OnStarted()
    {
        if (tech is not null)
            GetSlot().SetSlot(tech);
    }

    protected override void OnFrame()
    {
        if (tech is null)
            return;
        var slot = GetSlot();
        slot.SetCompleted(TechManager.IsTechCompleted(tech));
        slot.SetLocked(!TechManager.HasTechRequirements(tech) && !TechManager.IsTechStarted(tech));
        if (TechManager.IsTechResearch(tech))
            slot.SetProgress(TechManager.GetTechProgressPercent(tech));
        else
            slot.HideProgress();
    }
}
