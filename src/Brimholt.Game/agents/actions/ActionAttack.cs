namespace Tamberlyn;

/// <summary>Strikes a target, or walks after it, until it is dead; then gathers what it has left.</summary>
public sealed class ActionAttack : ActionBasic
{
    private const float LootRange = 3;

    /// <summary>The tool that is shown meanwhile.</summary>
    public GroupData? weapon;

    /// <summary>The resource nodes that count as loot.</summary>
    public GroupData? loot_gather;

    /// <summary>A running attack outlasts its victim by one update, in which it turns to the loot.</summary>
    public override bool CanDoAction(Character? character, Interactable? target) =>
        character?.Attack is { } attack
        && target?.Destructible is { } victim
        && (attack.CanAttack(victim) || (victim.IsDead() && character.CurrentAction == this));

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        character.HideTools();
        character.ShowTool(weapon);
        character.FaceToward(target.Transform.Position);
    }

    public override void UpdateAction(Character character, Interactable target)
    {
        var (attack, victim) = (character.Attack!, target.Destructible!);
        if (victim.IsDead())
            FindNextTarget(character);
        else if (attack.IsCooldownReady() && attack.IsAttackTargetInRange(target))
            attack.AttackStrike(victim);
        else if (attack.IsCooldownReady())
            AttackTarget(character, victim);
    }

    public override void StopAction(Character character, Interactable target) => PutToolsAway(character);

    public void AttackTarget(Character character, Destructible? target)
    {
        character.StopAction();
        if (target.IsAlive() && Get<ActionAttack>() is { } attack)
            character.OrderInterupt(attack, target.Interactable);
    }

    public void FindNextTarget(Character character)
    {
        character.Stop();
        if (
            Gatherable.GetNearest(loot_gather, character.GetLastTargetPos(), LootRange, null) is { } loot
            && Get<ActionGather>() is { } gather
        )
            character.OrderInterupt(gather, loot.Interactable);
    }
}
