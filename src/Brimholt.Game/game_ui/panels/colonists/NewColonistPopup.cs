/// <summary>Greets a newcomer. The game stands still until the player has seen it.</summary>
public sealed class NewColonistPopup : UIPanel, IDataUI<Character>
{
    public const int FIREWORKS_FOR_FINAL_N_COLONISTS = 2;

    public string Title = "New Colonist!";
    public string TapToContinue = "Tap to Continue";

    /// <summary>Real seconds, so that the press that invited the colonist cannot also dismiss it.</summary>
    public float CannotCloseDuration = 0.6f;
    public Label TitleText = null!;
    public Label NameText = null!;
    public Image ColonistImage = null!;
    public Button CloseButton = null!;
    public Label TapToContinueText = null!;
    public SceneObject FireworkObject = null!;

    /// <summary>
    /// Set by PressClose alone. OnAfterHide ignores a hide without it, so such a hide neither
    /// resumes the game nor destroys the popup.
    /// </summary>
    private bool hasClosed;

    public void UpdateData(Character character)
    {
        var look = character.Require<CharacterFX>();
        TitleText.Text = Title;
        NameText.Text = look.FullName;
        ColonistImage.Sprite = look.CharacterSprite;
        TapToContinueText.Text = TapToContinue;
        // Locks the popup until the timer started in OnShow opens it.
        AllowClosing(false);
        // Measured against the full list in the config, not the remaining targets in MoodManager.
        // With 6 targets, 6 registered colonists give 1, which is below 2 and shows the fireworks;
        // 5 give 2, which does not.
        var stillToCome =
            GameData.Get().MoodConfig.PopulationTargets.Count
            - ColonistManager.Get().RegisteredColonists.Count
            + 1;
        FireworkObject.SetActive(stillToCome < FIREWORKS_FOR_FINAL_N_COLONISTS);
    }

    public void PressClose()
    {
        // Must be set before Hide, because OnAfterHide tests it.
        hasClosed = true;
        Hide(instant: false);
        // The victory view follows when the Victory step is complete and exactly one population
        // target remains.
        if (
            TutorialManager.Instance.IsComplete(Tutorial.Victory)
            && MoodManager.Instance.PopulationTargets.Count == 1
        )
            UIManager.Instance.ViewVictoryState();
        SoundManager.Click();
    }

    protected override SceneObject Compose()
    {
        Color[] colors = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Green, Theme.Paper];
        var card = Card(
            Text(out TitleText, Theme.BannerText).Bold().Centered(),
            Icon(out ColonistImage, 190).Always(new BounceEffect { Height = 10 }, 0.7f),
            Heading(out NameText).Centered(),
            Layers(Text(out TapToContinueText).Faded().Centered()).Height(30)
        );
        return Layers(
                Modal(card.Width(420)),
                Layers([.. colors.Select(Rocket)]).Pad(120, 90).Keep(out FireworkObject)
            )
            .With(CloseButton = new Button { Clicked = PressClose, ShowsState = false });

        // The index stretches the lifetime by 0.13 for each colour, from 0.9 for the first to 1.42
        // for the fifth, so no two rockets share one.
        static SceneObject Rocket(Color color, int index) =>
            Layers()
                .With(
                    new Fireworks
                    {
                        Burst = new()
                        {
                            Sprite = Theme.Sprite("effects/star"),
                            Colors = [color],
                            Count = 28,
                            Size = 22,
                            Speed = 190,
                            Gravity = 110,
                            Spread = 360,
                            Lifetime = 0.9f + index * 0.13f,
                        },
                    }
                );
    }

    protected override void OnCreated()
    {
        // Set before the base runs its own creation, so that the value is in place by then.
        InitialVisibily = false;
        base.OnCreated();
        onShow += OnShow;
        onAfterHide += OnAfterHide;
    }

    private void OnShow()
    {
        // The game is paused while the timer below runs, so the wait has to count real time, or
        // the popup could not be closed.
        TheGame.Get().Pause();
        this.RunAfterSeconds(() => AllowClosing(true), CannotCloseDuration);
    }

    private void OnAfterHide()
    {
        // An owner already on its way out is left alone, which avoids resuming the game and
        // destroying it a second time.
        if (!hasClosed || Owner.IsDoomed)
            return;
        // Pairs with the Pause in OnShow; a path that closes the popup without reaching this
        // leaves the game standing still.
        TheGame.Get().Unpause();
        UIManager.Instance.OnCloseNewColonistPopup();
        Owner.Destroy();
    }

    /// <summary>
    /// Switches the hint and the button together, so the player is told to tap just when a tap
    /// works.
    /// </summary>
    private void AllowClosing(bool allowed)
    {
        TapToContinueText.Owner.SetActive(allowed);
        CloseButton.Interactable = allowed;
    }
}
