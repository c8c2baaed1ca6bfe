/// <summary>A boulder, or one cell of a mountain.</summary>
public sealed class Rock : Structure;
