/// <summary>Does nothing. <see cref="DestroyAfterGameSeconds"/> is the one that removes its object.</summary>
public sealed class DestoryAfterSeconds : Component;
