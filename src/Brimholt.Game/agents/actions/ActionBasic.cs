using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn;

/// <summary>One thing a character can do at a target. All characters share it, so its progress lives on them.</summary>
public abstract class ActionBasic : Asset
{
    private static readonly List<ActionBasic> list = [];

    static ActionBasic() => ProcessState.OnReset(list.Clear);

    public string id = "";
    public ActionFXData? actionFXData;

    /// <summary>The bonus, and with it the skill, that speeds it up.</summary>
    public BonusType MainBonusType;

    protected static float HoursThisFrame => TheGame.Get().GetGameHoursThisFrame();

    public static void Load(string folder)
    {
        list.Clear();
        list.AddRange(Content.LoadAll<ActionBasic>(folder));
    }

    public static List<ActionBasic> GetAll() => list;

    public static ActionBasic? Get(string? id) => list.Find(action => action.id == id);

    /// <summary>The first action of this kind.</summary>
    public static T? Get<T>()
        where T : ActionBasic => (T?)list.Find(static action => action is T);

    public virtual ActionFXData? GetActionFXData(Character character, Interactable? target) => actionFXData;

    /// <summary>Swings the action's tool, if it has one.</summary>
    public virtual void StartAction(Character character, Interactable target)
    {
        if (
            character.Fx.IsAlive()
            && GetActionFXData(character, target) is { } look
            && look.GetToolSprite() is not null
        )
        {
            var speed = SkillBonus.GetSkillMultiplier(MainBonusType, character.Colonist, Character.NoTier);
            character.Fx.StartSwinging(look, speed, character.Transform, target.Transform);
        }
    }

    /// <param name="target">It may have been destroyed.</param>
    public virtual void StopAction(Character character, Interactable target) =>
        character.Fx.IfAlive()?.StopSwinging();

    /// <summary>Every frame, right after <see cref="CanDoAction"/> has held.</summary>
    public virtual void UpdateAction(Character character, Interactable target) { }

    /// <summary>The character's animation has raised a named event.</summary>
    public virtual void TriggerAction(Character character, Interactable target, string trigger) { }

    /// <summary>
    /// What must hold for it to start and to go on. A target that has been used up earlier in the frame counts
    /// as gone, or two workers could both take its yield.
    /// </summary>
    public virtual bool CanDoAction(
        [NotNullWhen(true)] Character? character,
        [NotNullWhen(true)] Interactable? target
    ) => character.IsAlive() && target.IsAlive() && !target.Owner.IsDoomed;

    /// <summary>A later step of this action. It is dropped if the character has moved on by then.</summary>
    public void RunActionEffectAfterSeconds(
        Character character,
        Interactable target,
        float seconds,
        Action function
    ) =>
        WaitThen(
            character,
            seconds,
            () =>
            {
                if (character.CurrentAction != this)
                    return;
                if (CanDoAction(character, target))
                    function();
                else
                    character.Stop();
            }
        );

    /// <summary>Gives up while an earlier action's wait still runs: this one's would be ignored, and it would never end.</summary>
    protected static void WaitThen(Character character, float seconds, Action step)
    {
        if (character.IsWaiting())
            character.Stop();
        else
            character.WaitFor(seconds, step);
    }

    protected static void PutToolsAway(Character character)
    {
        character.StopAnimate();
        character.HideTools();
    }

    protected static void Train(Character character, SkillType skill, float hours) =>
        character.Colonist?.Skills.AddSkillHours(skill, hours);

    /// <summary>When the target is furniture, its comfort goes into the colonist's mood.</summary>
    protected static void FeelComfort(Character character, Interactable target)
    {
        if (target.TryGetComponent<Furniture>(out var furniture))
            character.Colonist?.mood.AddMods(furniture.GetUsageMoodMods());
    }

    /// <summary>Sends a character that carries anything to the nearest storage with room that it can walk to.</summary>
    protected static bool SendToStorage(Character character, ActionBasic? store, float range)
    {
        if (
            character.Inventory?.IsEmpty() != false
            || Storage.GetNearestActive(character.Transform.Position, range, character) is not { } storage
        )
            return false;
        character.OrderInterupt(store, storage.Interactable);
        return true;
    }
}
