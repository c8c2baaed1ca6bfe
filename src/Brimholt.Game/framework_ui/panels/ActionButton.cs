/*
 * Builds a labelled button for an action and passes its clicks to listeners. For attaches the
 * component, OnStarted hooks it to the Button on the same object, and a click then raises onClick
 * with the action. Command reaches only the buttons that exist below the root when it is called.
 */
using System.Globalization;

namespace Tamberlyn;

/// <summary>Makes the button on its object stand for one action.</summary>
public sealed class ActionButton : Component
{
    public ActionBasic action = null!;
    public Action<ActionBasic>? onClick;

    /// <summary>
    /// The label is made from the id, so "chop_wood" reads "Chop Wood".
    /// </summary>
    public static SceneObject For(ActionBasic action) =>
        TextButton(
                CultureInfo.InvariantCulture.TextInfo.ToTitleCase(action.id.Replace('_', ' ')),
                Theme.ShadedPaper
            )
            .With(new ActionButton { action = action });

    /// <summary>Has the action buttons below <paramref name="root"/> interrupt whichever colonist is on show.</summary>
    public static void Command(SceneObject root, Action<ActionBasic> onClickAction)
    {
        // Handlers add up: a second call on the same root makes one click run the handler twice.
        foreach (var button in root.GetComponentsInChildren<ActionButton>())
            button.onClick += onClickAction;
    }

    public static void Interrupt(Colonist? colonist, ActionBasic action)
    {
        if (
            colonist.IsAlive()
            && !colonist.IsDead()
            && action.CanDoAction(colonist.Require<Character>(), null)
        )
            colonist.OrderInterupt(action, null);
    }

    public void OnClick() => onClick?.Invoke(action);

    protected override void OnStarted() => Require<Button>().Clicked += OnClick;
}
