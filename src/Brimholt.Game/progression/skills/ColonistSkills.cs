/// <summary>A marker with no behaviour: the skills are in <see cref="ColonistSkill"/>.</summary>
public sealed class ColonistSkills : Component;
