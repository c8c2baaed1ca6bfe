namespace Brimholt.Engine;

/// <summary>A number that a content file may only give above <paramref name="limit"/>, such as what something is divided by.</summary>
public sealed class AboveAttribute(double limit) : LimitAttribute(limit)
{
    protected override string Relation => "above";

    protected override bool Allows(int comparison) => comparison > 0;
}
