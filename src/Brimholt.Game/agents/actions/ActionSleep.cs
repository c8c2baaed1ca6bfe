namespace Tamberlyn;

/// <summary>Restores health and energy, until hunger or another order wakes the sleeper.</summary>
public sealed class ActionSleep : ActionBasic
{
    /// <summary>Per game hour.</summary>
    public float health_increase;

    /// <summary>Per game hour.</summary>
    public float energy_increase;

    /// <summary>The animator's flag that is set meanwhile.</summary>
    public string anim = "";

    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target)
        && character.Colonist?.Attributes.IsDepleted(AttributeType.Hunger) != true;

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        character.Animate(anim, true);
    }

    public override void UpdateAction(Character character, Interactable target)
    {
        var needs = character.Colonist?.Attributes;
        needs?.AddAttribute(AttributeType.Health, health_increase * HoursThisFrame);
        needs?.AddAttribute(AttributeType.Energy, energy_increase * HoursThisFrame);
    }

    public override void StopAction(Character character, Interactable target) =>
        character.Animate(anim, false);
}
