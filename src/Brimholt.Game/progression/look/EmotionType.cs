/// <summary>What a colonist feels about the thing it is doing.</summary>
public enum EmotionType
{
    Content = 1,
    Frustrated = 2,
    Asleep = 3,
    Idle = 4,
    IdleNoWood = 5,
}
