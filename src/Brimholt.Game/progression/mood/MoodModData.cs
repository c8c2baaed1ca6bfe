/// <summary>A mood modifier as the content gives it.</summary>
public sealed class MoodModData : Asset
{
    public string DisplayName = "";
    public MoodModGroup Group;
    public float Value;

    /// <summary>For the designer's eyes: every modifier lasts <see cref="MoodMod.DaysDuration"/>.</summary>
    public float DaysDuration = MoodMod.DaysDuration;

    private MoodMod? _withoutFurniture;

    /// <remarks>Needs ask every frame, so the modifier without furniture is made once and shared.</remarks>
    public MoodMod ToMoodMod(Furniture? furniture = null) =>
        furniture is null
            ? _withoutFurniture ??= new(DisplayName, Group, Value)
            : new(DisplayName, Group, Value, furniture);

    /// <summary>The equality of <see cref="MoodMod"/>: by name and group.</summary>
    public bool Matches(MoodMod? mod) =>
        mod is not null && Group == mod.Group && DisplayName == mod.DisplayName;
}
