/// <summary>The interface's colours, text sizes and frames: paper cards with an ink outline.</summary>
public static class Theme
{
    public const float SmallText = 14;
    public const float BodyText = 17;
    public const float ButtonText = 19;
    public const float HeadingText = 25;
    public const float BannerText = 40;

    /// <summary>From the window's edge to the display's parts.</summary>
    public const float Margin = 14;

    public const float PanelWidth = 400;

    /// <summary>Size tags count in points of a canvas a little over twice as fine as ours.</summary>
    public const float TagScale = 0.45f;

    /// <summary>Nine of these fit along the top of the window.</summary>
    public static readonly Vector2 ColonistSlot = new(78, 90);

    public static readonly Color Ink = Color.FromRgb(0x3b2f3a);
    public static readonly Color FadedInk = Color.FromRgb(0x75666f);
    public static readonly Color Paper = Color.FromRgb(0xfff6e3);
    public static readonly Color ShadedPaper = Color.FromRgb(0xe6d8bb);
    public static readonly Color Gold = Color.FromRgb(0xf0b64a);
    public static readonly Color Green = Color.FromRgb(0x7cc26b);
    public static readonly Color DarkGreen = Color.FromRgb(0x3a7a4c);
    public static readonly Color Red = Color.FromRgb(0xf2a08a);
    public static readonly Color DarkRed = Color.FromRgb(0xb0474a);
    public static readonly Color Blue = Color.FromRgb(0xcfe3f5);
    public static readonly Color Stone = Color.FromRgb(0x9aa0ad);

    public static Sprite Sprite(string id) => Content.Get<Sprite>(id);

    /// <summary>A white card with an outline and a drop shadow, to be tinted.</summary>
    public static Sprite Card => Sprite("ui/card");

    /// <summary>A card's shape, without its outline and shadow.</summary>
    public static Sprite CardBack => Sprite("ui/card_back");

    /// <summary>A white rounded patch with no outline, to be tinted.</summary>
    public static Sprite Patch => Sprite("ui/patch");

    /// <summary>The card's outline alone, in white.</summary>
    public static Sprite Ring => Sprite("ui/ring");

    /// <summary>By the index that <see cref="InlineIcon"/> writes into a text.</summary>
    public static Sprite?[] InlineSprites =>
        [
            Sprite("icons/mood"),
            Sprite("icons/arrow_right"),
            Sprite("items/wood"),
            Sprite("items/wheat"),
            null,
            Sprite("icons/speed"),
        ];
}
