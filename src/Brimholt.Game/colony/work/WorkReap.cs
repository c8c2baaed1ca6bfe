/// <summary>A marker with no behaviour: reaping is part of <see cref="WorkPlant"/>.</summary>
public sealed class WorkReap : Component;
