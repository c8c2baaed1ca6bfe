namespace Tamberlyn;

/// <summary>The root of the framework's definitions.</summary>
public abstract class TLData : Asset;
