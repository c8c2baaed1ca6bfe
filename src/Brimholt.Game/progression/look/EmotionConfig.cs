public record struct EmotionData(Sprite? sprite);

/// <summary>The thought that shows over a colonist for each emotion.</summary>
public sealed class EmotionConfig : Asset
{
    public UDictionary<EmotionType, EmotionData> Config = [];

    public EmotionData GetEmotionData(EmotionType? emotion) =>
        emotion is { } key && Config.TryGetValue(key, out var data) ? data : default;
}
