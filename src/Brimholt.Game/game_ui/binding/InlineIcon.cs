/// <summary>The rich text of an icon within a line, with or without its name.</summary>
public sealed class InlineIcon(
    int spriteIndex,
    string? spriteName,
    int spaceSize = 10,
    bool iconFirst = true,
    bool skipSpace = false
)
{
    public static readonly InlineIcon MOOD = new(0, "Mood");
    public static readonly InlineIcon RIGHT_ARROW = new(1, "");
    public static readonly InlineIcon WOOD = new(2, "Wood");
    public static readonly InlineIcon WHEAT = new(3, "Wheat");
    public static readonly InlineIcon SPEED = new(5, "Speed");

    public string Icon { get; } = $"<sprite={spriteIndex}>";

    /// <summary>A gap that keeps the icon on the same line as what it stands beside.</summary>
    public string Space { get; } = $"<size={spaceSize}>{RichText.NoBreakSpace}</size>";

    public string Name { get; } = spriteName ?? "";

    public string Full
    {
        get
        {
            var gap = skipSpace || Name == "" ? "" : Space;
            return iconFirst ? Icon + gap + Name : Name + gap + Icon;
        }
    }

    public override string ToString() => Full;
}
