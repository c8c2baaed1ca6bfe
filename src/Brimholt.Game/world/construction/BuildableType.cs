/*
 * Tells kinds of placement apart for IsGrid and IsSnap in Buildable.
 */
namespace Tamberlyn;

public enum BuildableType
{
    Default = 0,
    Grid = 10,
    Snap = 20,
}
