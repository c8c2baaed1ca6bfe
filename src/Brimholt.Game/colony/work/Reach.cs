namespace Tamberlyn;

/// <summary>Keeps searches from settling on a target with no way to it, which would be picked again on every pass.</summary>
public static class Reach
{
    /// <summary>It has a point on open ground, and the character, if one is given, can walk to a free one.</summary>
    public static bool IsOpenTo(this Interactable target, Character? character) =>
        target.OnMovableTile() && (character is null || target.IsReachableBy(character));

    /// <summary>For searches made before a colonist is chosen. With no colonists, nothing is ruled out.</summary>
    public static bool IsReachableByColony(this Interactable target)
    {
        foreach (var colonist in Colonist.GetAll())
        {
            if (target.IsReachableBy(colonist.Character))
                return true;
        }
        return Colonist.CountPopulation() == 0;
    }
}
