/// <summary>How the map picker shows a world type.</summary>
public readonly record struct GenDisplaySettings(string Name, Sprite? Image);
