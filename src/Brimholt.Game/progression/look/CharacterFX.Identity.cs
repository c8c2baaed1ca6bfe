public sealed partial class CharacterFX
{
    // csharpier-ignore
    public static readonly IReadOnlyList<string> Names =
    [
        "Rowan", "Quinn", "Morgan", "Ellis", "Robin", "Ren", "Riley", "Tegan", "Blair", "Rory", "Pip", "Kit", "Ash", "Joss", "Bram",
        "Remy", "Sage", "Roan", "Fynn", "Lark", "Tansy", "Rowdy", "Wren", "Flint", "Dune", "Echo", "Ember", "Vex", "Reed", "Luce",
        "Rune", "Lux", "Zephyr", "Rain", "Bay", "Moss", "Quirk", "Zing", "Dazz", "Nudge", "Quip", "Wisp", "Quill",
    ];

    [Saved]
    public string Name { get; set; } = "";

    [Saved]
    public string Title { get; set; } = "";

    [Saved]
    public Sprite? CharacterSprite
    {
        get;
        // Stores and displays in one step, so CharacterSpriteRenderer must be assigned before any
        // sprite is.
        set => CharacterSpriteRenderer.Sprite = field = value;
    }

    public string FullName => Title == "" ? Name : $"{Title} {Name}";

    private static CharacterFXConfig Config => GameData.Get().CharacterFXConfig;
    /// <summary>
    /// Colonists without this component drop out through OfType, which skips nulls.
    /// </summary>
    private static IEnumerable<CharacterFX> Everyone =>
        ColonistManager
            .Get()
            .RegisteredColonists.Select(colonist => colonist.GetComponent<CharacterFX>())
            .OfType<CharacterFX>();

    /// <summary>One that nobody has, for as long as there is one.</summary>
    public static string GetRandomName()
    {
        var free = Names.Except(Everyone.Select(look => look.Name)).ToList();
        // Once every name is in use, names start to repeat rather than run out.
        return (free.Count > 0 ? free : [.. Names]).GetRandom();
    }

    public static Sprite GetRandomCharacterSprite(List<Sprite> colonistSprites)
    {
        // Only the first RandomizeFirstNSprites sprites take part, less those already worn. If
        // none is left, the error is logged and the first sprite is worn twice.
        var free = colonistSprites
            .Take(Config.RandomizeFirstNSprites)
            .Except(Everyone.Select(look => look.CharacterSprite).OfType<Sprite>())
            .ToList();
        if (free.Count > 0)
            return free.GetRandom();
        CrashReporter.LogException(new InvalidOperationException("Every colonist sprite is taken."));
        return colonistSprites[0];
    }

    /// <summary>Draws the name, title and sprite of a colonist who has just registered.</summary>
    public void Create()
    {
        Name = GetRandomName();
        // The colonist is already in the count, hence the -1. The index wraps: with 10 sprites the
        // eleventh colonist gets index 0 again, and its title with it. The list must hold at least
        // one sprite.
        var index = (ColonistManager.Get().RegisteredColonists.Count - 1) % Config.ColonistSprites.Count;
        Title = Config.Titles.TryGetValue(index, out var title) ? title : "";
        SetCharacterSprite(Config.ColonistSprites, index);
    }

    public void SetCharacterSprite(List<Sprite> colonistSprites, int newColonistIndex)
    {
        // In the world of FtueSeed the order of arrival decides every look. Elsewhere, with the
        // default of 6, index 2 draws from the free sprites among the first six, while index 6
        // gets exactly the seventh.
        var isFixed =
            GenerationManager.Instance.WorldSeed == GenerationManager.FtueSeed
            || newColonistIndex >= Config.RandomizeFirstNSprites;
        CharacterSprite = isFixed
            ? colonistSprites[newColonistIndex]
            : GetRandomCharacterSprite(colonistSprites);
    }
}
