/// <summary>A rule tile that joins whole groups of tiles, as walls of any material join each other and doors.</summary>
public sealed class SiblingRuleTile : RuleTile
{
    public SibingGroup sibingGroup = SibingGroup.Wall;
    public List<SibingGroup> TilesWithGroups = [];

    public enum SibingGroup
    {
        Wall = 1,
        Door = 2,
    }

    public override bool RuleMatch(NeighborRule neighbor, TileBase? other)
    {
        var joins =
            RuleOverrideTile.Resolve(other) is SiblingRuleTile sibling
            && TilesWithGroups.Contains(sibling.sibingGroup);
        return joins == (neighbor == NeighborRule.This);
    }
}
