/*
 * Character state flows into the animator, and animation events flow out to game code. OnStarted
 * hooks the character's death and attack events, which fire one-off triggers, while OnFrame keeps
 * playback speed and the move flag in step with the character. Events raised by the animator go
 * through TriggerEvent to the callbacks set with SetEvent and to onTrigger.
 */
namespace Tamberlyn;

/// <summary>Drives the animator of the character it sits under, and passes the animation's events back.</summary>
public sealed class CharacterAnim : Component
{
    private readonly Dictionary<string, Action> trigger_list = [];
    private Character character = null!;
    private Animator? animator;
    private float speed = 1;
    private string custom_anim = "";

    public string move_anim = "move";
    public string attack_anim = "attack";
    public string death_anim = "death";

    public event Action<string>? onTrigger;

    /// <summary>Plays it once.</summary>
    public void PlayAnim(string anim_id)
    {
        if (!string.IsNullOrEmpty(anim_id))
            animator?.SetTrigger(anim_id);
    }

    /// <summary>Switches a looping animation on or off. Only one runs at a time.</summary>
    public void Animate(string anim_id, bool active)
    {
        // The running flag goes off before the new name is stored, because afterwards the old name
        // would be lost and its flag would stay on.
        SetFlag(custom_anim, false);
        if (active)
            custom_anim = anim_id;
        SetFlag(anim_id, active);
    }

    public void StopAnimate()
    {
        SetFlag(custom_anim, false);
        // Clearing the name is what makes IsCustomAnim false again.
        custom_anim = "";
    }

    public bool IsCustomAnim() => !string.IsNullOrEmpty(custom_anim);

    /// <summary>
    /// One callback is kept for each id, so a second call with the same id replaces the first.
    /// </summary>
    public void SetEvent(string id, Action callback)
    {
        if (!string.IsNullOrEmpty(id))
            trigger_list[id] = callback;
    }

    public void TriggerEvent(string id)
    {
        trigger_list.GetValueOrDefault(id)?.Invoke();
        onTrigger?.Invoke(id);
    }

    protected override void OnCreated()
    {
        character = Owner.GetComponentInParent<Character>()!;
        animator = GetComponent<Animator>();
        speed = animator?.Speed ?? speed;
        animator?.EventRaised += TriggerEvent;
    }

    protected override void OnStarted()
    {
        character.onDeath += OnDeath;
        character.Attack?.onAttack += OnAttack;
        // Without an animator no frames are requested, which is why OnFrame can use it unchecked.
        WantsFrames = animator is not null;
    }

    protected override void OnFrame()
    {
        // Multiplies the speed saved at creation, not the current one, or the pace would compound
        // from frame to frame.
        animator!.Speed = speed * character.GetPace();
        SetFlag(move_anim, character.IsReallyMoving());
    }

    private void OnAttack(Destructible target) =>
        PlayAnim(
            character.Attack!.GetWeaponObject()?.AttackAnim is { Length: > 0 } ofWeapon
                ? ofWeapon
                : attack_anim
        );

    private void OnDeath() => PlayAnim(death_anim);

    private void SetFlag(string flag, bool value)
    {
        if (!string.IsNullOrEmpty(flag))
            animator?.SetBool(flag, value);
    }
}
