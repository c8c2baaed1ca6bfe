/*
 * Keeps the orders that wait behind the current one and turns each into an action or a walk.
 * OnFrame calls ExecuteNextOrder whenever the character is idle, and ExecuteOrder then acts on the
 * spot or sets out for the target. An order also records a position, for the case that its target
 * is gone when its turn comes.
 */
namespace Tamberlyn;

public sealed partial class Character
{
    private readonly LinkedList<CharacterOrder> action_queue = [];

    /// <summary>Replaces everything it was doing or was to do.</summary>
    public void Order(ActionBasic? action, Interactable? target, bool auto = false)
    {
        CancelOrders();
        ExecuteOrder(action, target, auto);
    }

    public void OrderNext(ActionBasic? action, Interactable? target, bool auto = false)
    {
        action_queue.AddLast(NewOrder(action, target, auto));
        if (IsIdle())
            ExecuteNextOrder();
    }

    /// <summary>Runs now. An action that it cuts short is begun afresh afterwards.</summary>
    public void OrderInterupt(ActionBasic? action, Interactable? target, bool auto = false)
    {
        // Saved before StopAction clears these fields. The new order then goes in front, so the
        // queue reads new, interrupted, older.
        if (_currentAction is not null)
            action_queue.AddFirst(
                new CharacterOrder(_currentAction, action_target, move_target, action_auto)
            );
        action_queue.AddFirst(NewOrder(action, target, auto));
        StopAction();
        ExecuteNextOrder();
    }

    public void OrderMoveTo(Vector3 pos)
    {
        CancelOrders();
        MoveTo(pos);
    }

    public void OrderMoveToNext(Vector3 pos) => action_queue.AddLast(new CharacterOrder(pos));

    public void AttackTarget(Interactable? target)
    {
        if (ActionBasic.Get<ActionAttack>() is { } attack && attack.CanDoAction(this, target))
            Order(attack, target);
    }

    /// <summary>
    /// A walk without a pending action goes on, since StopAction does not halt it.
    /// </summary>
    public void CancelOrders()
    {
        action_queue.Clear();
        StopAction();
    }

    /// <summary>A walk towards an automatic action goes on, since the action has not started yet.</summary>
    public void CancelAutoOrders()
    {
        for (var node = action_queue.First; node is not null; )
        {
            // Remove clears the node's links, so the next one is read first.
            var next = node.Next;
            if (node.Value.automatic)
                action_queue.Remove(node);
            node = next;
        }
        if (action_auto)
            StopAction();
    }

    public int CountQueuedOrders() => action_queue.Count;

    /// <summary>When the action cannot be done, it still walks to the target and does there what it can.</summary>
    public void ExecuteOrder(ActionBasic? action, Interactable? target, bool auto = false)
    {
        var possible = action?.CanDoAction(this, target) == true;
        if (possible)
            NextAction = action;
        // Without a living target, or with itself as target, there is nowhere to walk, so the
        // action starts at once.
        if (possible && (!target.IsAlive() || target == Interactible))
            InteractTarget(target, auto);
        else if (target.IsAlive())
            MoveToTarget(target, auto);
    }

    public void ExecuteNextOrder()
    {
        if (action_queue.First is not { Value: var order })
            return;
        // Taken off first, so that whatever the order sets off counts only those still waiting.
        action_queue.RemoveFirst();
        // If the target has died and the action cannot do without it, the character walks to the
        // recorded position, as for a plain move order.
        if (order.target.IsAlive() || order.action?.CanDoAction(this, order.target) == true)
            ExecuteOrder(order.action, order.target, order.automatic);
        else
            MoveTo(order.pos);
    }

    private CharacterOrder NewOrder(ActionBasic? action, Interactable? target, bool auto) =>
        new(action, target, (target.IfAlive()?.Transform ?? Transform).Position, auto);
}
