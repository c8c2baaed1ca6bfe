namespace Tamberlyn;

/// <summary>What a zone is for.</summary>
public enum ZoneType
{
    None = 0,
    Harvest = 10,
}
