/*
 * Gives the catalogue lists their shared lookup, a linear scan on AssetId that returns null when
 * nothing matches.
 */
namespace Tamberlyn;

internal static class Definitions
{
    /// <summary>The first with exactly this id.</summary>
    public static T? WithId<T>(this List<T> definitions, string? id)
        where T : Asset
    {
        foreach (var definition in definitions)
        {
            if (definition.AssetId == id)
                return definition;
        }
        return null;
    }
}
