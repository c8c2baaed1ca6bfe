namespace Brimholt.Harness;

/// <summary>Something that must always hold does not.</summary>
public sealed class CheckFailure(string message) : Exception(message);
