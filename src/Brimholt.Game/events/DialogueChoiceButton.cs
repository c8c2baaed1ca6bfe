namespace Tamberlyn.Events;

/// <summary>One answer. It can be pressed only when the event it leads to can run.</summary>
public sealed class DialogueChoiceButton : Widget
{
    public Label text = null!;
    public Image? highlight;
    public Button button = null!;

    private int index;
    private DialogueChoice? choice;

    public void ShowButton(int place, DialogueChoice answer)
    {
        Owner.SetActive(true);
        (index, choice) = (place, answer);
        text.Text = answer.GetText();
        button.Interactable = answer.go_to?.AreConditionsMet() ?? false;
        SetHighlight(false);
    }

    public void HideButton()
    {
        choice = null;
        SetHighlight(false);
        Owner.SetActive(false);
    }

    public void SetHighlight(bool visible) => highlight?.Enabled = visible;

    /// <summary>As it stood when the answer was shown: asking again could draw another random number.</summary>
    public bool CanDoChoice() => choice is not null && button.Interactable;

    public Element GetRect() => Element;

    public void OnClick() => EventManager.Get()?.SelectChoice(index);

    protected override SceneObject Compose() =>
        Layers(
            Pressable("Answer", Text(out text).Bold(), Theme.Gold, OnClick).Pad(14, 10).Out(out button),
            Layers().With(highlight = new Image { Sprite = Theme.Ring })
        );
}
