namespace Brimholt.Engine;

/// <summary>What is wrong in the content files, one "file:line: fault" a line.</summary>
public sealed class ContentException(IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<string> Faults { get; } = faults;
}
