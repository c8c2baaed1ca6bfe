namespace Brimholt.Engine;

/// <summary>What went wrong with a <see cref="SafeFile"/>, from the least to the worst.</summary>
public enum StorageTrouble
{
    /// <summary>An earlier run ended with a write unfinished.</summary>
    WriteInterrupted,
    WriteFailed,

    /// <summary>It was used, but for what needs a definition that no longer exists.</summary>
    PartlyLost,
    UsedPreviousCopy,
    NothingUsable,
}
