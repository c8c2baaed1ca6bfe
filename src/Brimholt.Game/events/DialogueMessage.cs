namespace Tamberlyn.Events;

/// <summary>What a line of an event says. Its texts may hold the codes of <see cref="EventTool"/>.</summary>
public sealed class DialogueMessage : Component
{
    public string title = "";
    public Sprite? icon;
    public string text = "";
    public AudioClip? audio_clip;

    /// <summary>Seconds from the closing of the message to the end of its line.</summary>
    public float pause;

    public Action? onStart;
    public Action? onEnd;

    public string GetTitle() => EventTool.ReplaceCodes(title);

    public string GetText() => EventTool.ReplaceCodes(text);
}
