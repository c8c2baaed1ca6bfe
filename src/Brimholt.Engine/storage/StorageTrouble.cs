namespace Brimholt.Engine;

/// <summary>What went wrong with a <see cref="SafeFile"/>, from the least to the worst.</summary>
public enum StorageTrouble
{
    /// <summary>The game before did not save its play as it ended.</summary>
    LastPlayUnsaved,

    /// <summary>An earlier run ended with a write unfinished.</summary>
    WriteInterrupted,

    /// <summary>The last write of an earlier run failed for want of space.</summary>
    DiskWasFull,
    WriteFailed,

    /// <summary>A write failed for want of space.</summary>
    DiskFull,

    /// <summary>It was used, but for what needs a definition that no longer exists.</summary>
    PartlyLost,

    /// <summary>It was not there, but its previous copy was, and was used.</summary>
    Missing,
    UsedPreviousCopy,
    NothingUsable,
}
