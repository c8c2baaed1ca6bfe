namespace Tamberlyn;

public sealed partial class Character
{
    private ActionBasic? _currentAction;
    private ActionBasic? _nextAction;
    private Interactable? action_target;
    private Vector3 last_target_pos;
    private float action_progress;
    private bool action_auto;

    /// <summary>The target among whose <see cref="Interactable.Claimants"/> it stands.</summary>
    private Interactable? _claimed;

    public ActionBasic? CurrentAction
    {
        get => _currentAction;
        set => SetActions(value, _nextAction);
    }

    /// <summary>The action it is walking towards, or one that refused to start.</summary>
    public ActionBasic? NextAction
    {
        get => _nextAction;
        set => SetActions(_currentAction, value);
    }

    /// <summary>An action that needs no target is done on the character itself.</summary>
    private Interactable Subject => action_target ?? Interactible;

    public void StartAction(ActionBasic? action, Interactable? target, bool auto = false)
    {
        if (action?.CanDoAction(this, target) != true)
            return;
        (action_target, action_progress, action_auto) = (target, 0, auto);
        SetActions(action, null);
        action.StartAction(this, Subject);
        onStartAction?.Invoke();
        UpdateActionFX();
    }

    /// <summary>Leaves the queue as it is, and a walk that leads to no action.</summary>
    public void StopAction()
    {
        if (_nextAction is not null)
            StopMove();
        _currentAction?.StopAction(this, Subject);
        (action_target, action_auto) = (null, false);
        SetActions(null, null);
        onStopAction?.Invoke();
    }

    /// <summary>How an action ends itself.</summary>
    public void Stop() => StopAction();

    /// <summary>The arrival: starts the pending action, or else the target's default one.</summary>
    public void InteractTarget(Interactable? target, bool auto = false)
    {
        StopMove();
        if (target.IsAlive())
        {
            target.Interact(this);
            NextAction ??= GetPriorityAction(target);
        }
        StartAction(NextAction, target, auto);
    }

    /// <summary>The first of the target's actions that this character can do.</summary>
    public ActionBasic? GetPriorityAction(Interactable? tselect)
    {
        foreach (var action in tselect.IfAlive()?.actions ?? [])
        {
            if (action?.CanDoAction(this, tselect) == true)
                return action;
        }
        return null;
    }

    public void SetActionProgress(float value) => action_progress = value;

    public void AddActionProgress(float value) => action_progress += value;

    public float GetActionProgress() => action_progress;

    public void RunActionTrigger(string trigger) => _currentAction?.TriggerAction(this, Subject, trigger);

    public void OnTriggerAnim(string id) => RunActionTrigger(id);

    public ActionBasic? GetAction() => _currentAction ?? _nextAction;

    public ActionBasic? GetCurrentAction() => _currentAction;

    public Interactable? GetActionTarget() =>
        (_currentAction is null ? move_action_target : action_target).IfAlive();

    public Interactable? GetCurrentActionTarget() => action_target.IfAlive();

    /// <summary>What it is busy with, and holds a point of.</summary>
    public Interactable? GetTarget() => GetActionTarget() ?? move_action_target.IfAlive();

    public Vector3 GetLastTargetPos() => last_target_pos;

    public bool IsIdle() => _currentAction is null && !is_moving;

    public bool IsAutoAction() => _currentAction is not null && action_auto;

    public bool IsSleeping() =>
        _currentAction is ActionSleep && _currentAction == ActionBasic.Get<ActionSleep>();

    public bool IsAttackMode() => _nextAction is ActionAttack || _currentAction is ActionAttack;

    public bool IsAttackTargetInRange() =>
        IsAttackMode() && Attack?.IsAttackTargetInRange(move_action_target) == true;

    public bool IsFighting() => Attack?.IsFighting() == true;

    public void UpdateActionFX()
    {
        if (!Fx.IsAlive())
            return;
        if (
            (
                _currentAction?.GetActionFXData(this, action_target)
                ?? _nextAction?.GetActionFXData(this, move_action_target)
            ) is
            { } look
        )
            Fx.ApplyActionFX(look);
        else
            Fx.ClearActionFX();
    }

    private void UpdateAction()
    {
        if (_currentAction is not { } action)
            return;
        if (action.CanDoAction(this, action_target))
            action.UpdateAction(this, Subject);
        else
            StopAction();
    }

    private void SetActions(ActionBasic? current, ActionBasic? next)
    {
        (_currentAction, _nextAction) = (current, next);
        RenewClaim();
        UpdateActionFX();
    }

    /// <summary>Must follow every change to what <see cref="GetTarget"/> reads.</summary>
    private void RenewClaim()
    {
        _claimed?.Claimants.Remove(this);
        _claimed = GetTarget();
        _claimed?.Claimants.Add(this);
    }
}
