/// <summary>Gives its object's button a sound of its own.</summary>
public sealed class ButtonAudio : Component
{
    public AudioClip? click_audio;

    protected override void OnStarted() =>
        GetComponent<Button>()?.Clicked += () => SoundManager.Existing?.PlaySFX(click_audio);
}
