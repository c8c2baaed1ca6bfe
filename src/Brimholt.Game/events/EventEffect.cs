/*
 * Carries out one configured action on the world, the stock, the quests, the saved variables or
 * the running event. EventTrigger and EventLine run their lists through TriggerAll, which calls
 * Trigger on each enabled effect and returns the summed waits for EventManager to count down.
 * Trigger chooses by type, and its guards check the needed reference before anything is done;
 * kinds that share a target are passed on to ChangeObject, ChangeColonistNeeds, Command or
 * ChangeQuest. Spawned and created objects are reported to EventManager as the last created, so
 * that later effects can find them.
 */
using Kind = Tamberlyn.Events.NarrativeEffectType;

namespace Tamberlyn.Events;

/// <summary>
/// One thing that an event or a line does. Its kind decides which of the values it reads; when one that it
/// needs is missing, it does nothing.
/// </summary>
public sealed class EventEffect : Component
{
    public Kind type;

    /// <summary>The name of a variable, a custom target or a quest's counter.</summary>
    public string target_id = "";
    public NarrativeEffectOperator oper;

    /// <summary>The object of an event or a group of events, or one to spawn another of.</summary>
    public SceneObject? value_object;

    /// <summary>What to spawn, when there is no such object in the scene to point at.</summary>
    public Template? value_template;
    public Asset? value_data;
    public GroupData? value_group;
    public AudioClip? value_audio;
    public CustomEffect? value_custom;
    public AttributeType value_attr;
    public EventTarget value_target = new();
    /// <summary>
    /// The goal of a character's order or move; value_target is the character.
    /// </summary>
    public EventTarget value_target2 = new();
    public int value_int;
    public float value_float = 1;
    public string value_string = "";
    public Action? callfunc_evt;

    private static Inventory Stock => InventoryManager.Instance.Global;
    private static SaveEventData Variables => SaveEventData.Get();
    /// <summary>
    /// Read by the int and float variables and by quest progress. Other operators replace the value
    /// there.
    /// </summary>
    private bool Adds => oper == NarrativeEffectOperator.Add;

    /// <summary>Runs the enabled effects at once. Waits hold up only what comes after all of them.</summary>
    /// <returns>The seconds to wait.</returns>
    public static float TriggerAll(List<EventEffect> effects)
    {
        var wait = 0f;
        // The filter is lazy: Enabled is read as the loop reaches each effect, so an effect can
        // still switch off a later one.
        foreach (var effect in effects.Where(effect => effect.Enabled))
        {
            effect.Trigger();
            // Waits add up wherever they stand in the list: 1.5 and 2 give 3.5 seconds.
            wait += effect.GetWaitTime();
        }
        return wait;
    }

    public float GetWaitTime() => type == Kind.Wait ? value_float : 0;

    /// <summary>
    /// A guard applies to all the kinds joined in its case. When it fails, no later case matches
    /// and the effect ends without a word.
    /// </summary>
    public void Trigger()
    {
        switch (type)
        {
            // The target is looked up once and must exist for all five kinds, even for Spawn and
            // Create, which use only its position.
            case Kind.Show
            or Kind.Hide
            or Kind.Spawn
            or Kind.Create
            or Kind.Destroy when value_target.GetTarget() is { } target:
                ChangeObject(target);
                break;
            case Kind.GainItem when value_data is ItemData item:
                Stock.AddItem(item, value_int);
                break;
            case Kind.PayItemGroup when value_group is not null:
                Stock.PayItemGroup(value_group, value_int);
                break;
            case Kind.GainTech when value_data is TechData tech:
                TechManager.CompleteTech(tech);
                break;
            case Kind.AddColonistAttribute or Kind.SetColonistAttribute:
                ChangeColonistNeeds();
                break;
            // The attribute's data is needed for its max_value, which is handed on with the
            // amount; without the data nothing is written.
            case Kind.AddGlobalAttribute when AttributeData.Get(value_attr) is { } need:
                SaveData.Get().AddAttributeValue(value_attr, value_float, need.max_value);
                break;
            case Kind.SetGlobalAttribute when AttributeData.Get(value_attr) is { } need:
                SaveData.Get().SetAttributeValue(value_attr, value_float, need.max_value);
                break;
            case Kind.CharacterOrder
            or Kind.CharacterMoveTo when value_target.GetTarget()?.GetComponent<Character>() is { } character:
                Command(character);
                break;
            // This may replace the manager's current event while TriggerAll is still looping. The
            // remaining effects run all the same, and the manager checks afterwards whether its
            // event is still the current one.
            case Kind.StartEvent:
                value_object?.GetComponent<EventTrigger>()?.TriggerImmediately();
                break;
            case Kind.StartEventIfMet:
                value_object?.GetComponent<EventTrigger>()?.TriggerIfConditionsMet();
                break;
            case Kind.StartRandomEvent:
                value_object?.GetComponent<EventGroup>()?.GetRandom()?.TriggerIfConditionsMet();
                break;
            case Kind.StartQuest
            or Kind.CancelQuest
            or Kind.CompleteQuest
            or Kind.FailQuest
            or Kind.QuestProgress when QuestManager.Get() is { } quests:
                ChangeQuest(quests, value_data as QuestData);
                break;
            case Kind.SelectRandomTarget:
                EventManager.Get()?.SelectRandomTargets(target_id, value_group, value_int);
                break;
            // Stores the draw under target_id, where a RandomValue condition with the same
            // target_id reads it.
            case Kind.SelectRandomValue:
                EventManager.Get()?.RollRandomValue(target_id, 0, value_float);
                break;
            // A target that is missing or dead leaves the earlier one under that name in place.
            case Kind.SetCustomTarget:
                EventManager.Get()?.SetCustomTarget(target_id, value_target.GetTarget());
                break;
            case Kind.SetCustomInt:
                // With 5 stored and value_int 3, Add gives 8 and any other operator gives 3.
                Variables.SetCustomInt(target_id, value_int + (Adds ? Variables.GetCustomInt(target_id) : 0));
                break;
            case Kind.SetCustomFloat:
                Variables.SetCustomFloat(
                    target_id,
                    value_float + (Adds ? Variables.GetCustomFloat(target_id) : 0)
                );
                break;
            case Kind.SetCustomString:
                Variables.SetCustomString(target_id, value_string);
                break;
            case Kind.CustomEffect:
                value_custom?.DoEffect();
                break;
            case Kind.CallFunction:
                callfunc_evt?.Invoke();
                break;
        }
    }

    protected override void OnStarted()
    {
        // Skips both a missing asset and one that another effect has started, since the flag is
        // kept on the shared asset.
        if (value_custom is not { inited: false })
            return;
        value_custom.inited = true;
        value_custom.Start();
    }

    /// <summary>
    /// Trigger has already found the target alive. The order of the cases matters: the ones for
    /// objects with a special component come before the general case for the same kind.
    /// </summary>
    private void ChangeObject(SceneObject target)
    {
        switch (type)
        {
            // An object with a UniqueID is shown and hidden through it; only one without falls to
            // the plain SetActive below.
            case Kind.Show when target.TryGetComponent(out UniqueID? identity):
                identity.Show();
                break;
            case Kind.Hide when target.TryGetComponent(out UniqueID? identity):
                identity.Hide();
                break;
            case Kind.Show or Kind.Hide:
                target.SetActive(type == Kind.Show);
                break;
            // value_template wins over the template of value_object. With neither, the next case
            // copies the object itself.
            case Kind.Spawn when (value_template ?? value_object?.Template) is { } template:
                var spawned = template.Instantiate(value_target.GetTargetPos(), Quaternion.Identity);
                EventManager.Get()?.SetLastCreated(spawned);
                break;
            // Made in code, or a part of something larger: a copy of it as it stands.
            case Kind.Spawn when value_object.IsAlive():
                // The copy gets its place before Scene.Spawn, so it enters the scene where it
                // belongs and not where the first object stands.
                var copy = value_object.Copy();
                (copy.Transform.Position, copy.Transform.Rotation) = (
                    value_target.GetTargetPos(),
                    Quaternion.Identity
                );
                EventManager.Get()?.SetLastCreated(Scene.Spawn(copy));
                break;
            case Kind.Create:
                var created = TLObject.Create(value_data as CraftData, value_target.GetTargetPos());
                EventManager.Get()?.SetLastCreated(created);
                break;
            // A selectable object goes through its own Kill; anything else is destroyed directly.
            case Kind.Destroy when target.TryGetComponent(out SelectableDeprecated? selectable):
                selectable.Kill(0);
                break;
            case Kind.Destroy:
                target.Destroy();
                break;
        }
    }

    private void ChangeColonistNeeds()
    {
        // One colonist named by value_data takes precedence over the group. With neither set,
        // nothing changes.
        if (value_data is ColonistData definition)
            Change(Colonist.Get(definition));
        else if (value_group is not null)
            Colonist.GetAllGroup(value_group).ForEach(Change);

        void Change(Colonist? colonist)
        {
            // Null either when the colonist isn't found or when it has no ColonistAttribute; both
            // calls below then do nothing.
            var needs = colonist?.GetComponent<ColonistAttribute>();
            if (type == Kind.AddColonistAttribute)
                needs?.AddAttribute(value_attr, value_float);
            else
                needs?.SetAttribute(value_attr, value_float);
        }
    }

    private void Command(Character character)
    {
        // The goal must exist for a move as well, though the move uses only its position. An order
        // needs more: value_data must be an action and the goal an Interactable.
        if (value_target2.GetTarget() is not { } goal)
            return;
        if (type == Kind.CharacterMoveTo)
            character.MoveTo(value_target2.GetTargetPos());
        else if (value_data is ActionBasic action && goal.TryGetComponent(out Interactable? target))
            character.Order(action, target, auto: false);
    }

    private void ChangeQuest(QuestManager quests, QuestData? quest)
    {
        switch (type)
        {
            case Kind.StartQuest:
                quests.StartQuest(quest);
                break;
            case Kind.CancelQuest:
                quests.CancelQuest(quest);
                break;
            case Kind.CompleteQuest:
                quests.CompleteQuest(quest);
                break;
            case Kind.FailQuest:
                quests.FailQuest(quest);
                break;
            // Has to stand before the unguarded case, which takes QuestProgress with all other
            // operators and sets the counter.
            case Kind.QuestProgress when Adds:
                quests.AddQuestProgress(quest, target_id, value_int);
                break;
            case Kind.QuestProgress:
                quests.SetQuestProgress(quest, target_id, value_int);
                break;
        }
    }
}
