/// <summary>Sent on the event bus when a colonist's skill gains one level or more.</summary>
public readonly record struct LevelUpEvent(Colonist Colonist, Skill Skill, int NewLevel);
