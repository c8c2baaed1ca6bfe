namespace Brimholt.Engine;

/// <summary>Shared, read-only data from the content folder, compared by identity.</summary>
public abstract class Asset
{
    /// <summary>The id it has in the content files. A public field named <c>id</c> is given the same.</summary>
    public string AssetId { get; internal set; } = "";

    /// <summary>The folder of its file below the content root, with forward slashes.</summary>
    public string AssetFolder { get; internal set; } = "";

    public override string ToString() => AssetId;
}
