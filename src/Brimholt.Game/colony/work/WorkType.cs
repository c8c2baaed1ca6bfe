namespace Tamberlyn;

/// <summary>Which is chosen first: the target or the colonist.</summary>
public enum WorkType
{
    /// <summary>One target is found from each base, and then the colonist for it.</summary>
    TargetOriented = 0,

    /// <summary>Each free colonist looks for a target of its own.</summary>
    ColonistOriented = 1,
}
