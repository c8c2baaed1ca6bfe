/// <summary>The experience at which a skill level starts, and how much more leads to the next.</summary>
public readonly record struct LevelData(int level, float XpForNextLevel, float TotalXpToReach);
