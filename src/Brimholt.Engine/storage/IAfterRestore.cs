namespace Brimholt.Engine;

/// <summary>A saved component that derives state from its record.</summary>
public interface IAfterRestore
{
    /// <summary>Runs when every record of the file has been read, and before any component starts.</summary>
    void OnRestored();
}
