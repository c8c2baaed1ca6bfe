/// <summary>The settings panel. Its controls look after themselves.</summary>
public sealed class SettingsInfo : Widget, IDataUI<bool>
{
    /// <summary>
    /// Empty because no state is passed down: the value is ignored, and each control's own
    /// component reads what it needs when it starts.
    /// </summary>
    public void UpdateData(bool Data) { }

    protected override SceneObject Compose() =>
        Card(
                Header(Heading("Settings"), BackToMap()),
                Row(
                    Icon("icons/sound_on", 32),
                    Text("Sound", Theme.ButtonText).Grow(),
                    Checkbox(out var sound).Named("Sound switch").With(new SoundToggle { Toggle = sound })
                ),
                Entry("New game", "icons/plus", Theme.Gold, new NewGamePopupButton()),
                Entry("Support", "icons/mail", Color.White, new EMailButton()),
                Entry("Community", "icons/community", Color.White, new DiscordButton()),
                Entry("News", "icons/link", Color.White, new TwitterButton()),
                Entry("Test a crash", "icons/warning", Theme.Red, new CrashButton()),
                Text($"Brimholt {App.Version}. Your colony is saved when you leave.", Theme.SmallText).Faded()
            )
            .Width(Theme.PanelWidth);

    /// <summary>
    /// The text is both the label and the object's name. Small must stay in the chain, since the
    /// behaviours passed in look up a SmallButton on their own object when they start and hang
    /// their listener on it. The button itself is discarded here because nothing else in the panel
    /// uses it.
    /// </summary>
    private static SceneObject Entry(string text, string icon, Color color, Component behaviour) =>
        Row(Icon(icon, 30), Text(text, Theme.ButtonText).Bold())
            .Framed(color)
            .Pad(14, 10)
            .Named(text)
            .With(new Button())
            .Small(out _)
            .With(behaviour);
}
