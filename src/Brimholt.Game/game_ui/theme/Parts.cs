/// <summary>What panels are composed of. Each call makes one object; <see cref="PartOptions"/> adjusts it.</summary>
public static class Parts
{
    private const float DefaultGap = 8;

    /// <summary>Children on top of each other, the last in front.</summary>
    public static SceneObject Layers(params ReadOnlySpan<SceneObject> children)
    {
        var part = new SceneObject("Part") { new Element() };
        foreach (var child in children)
            part.Add(child);
        return part;
    }

    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        Layers(children).With(new LineLayout { Gap = DefaultGap, Across = Align.Center });

    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        Layers(children).With(new LineLayout { Gap = DefaultGap, Vertical = true });

    public static SceneObject Wrap(params ReadOnlySpan<SceneObject> children) =>
        Layers(children).With(new WrapLayout { Gap = DefaultGap });

    /// <summary>Takes the room that is left in its column, and scrolls when that is too little.</summary>
    public static SceneObject Scroll(SceneObject content) =>
        Layers(content).With(new ScrollView { BarSprite = Theme.Patch, BarColor = Theme.FadedInk }).Grow();

    public static SceneObject Spacer() => Layers().Grow();

    public static SceneObject Rule() => Layers().With(new Fill { Color = Theme.ShadedPaper }).Height(2);

    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Framed(Theme.Paper).Pad(18, 16);

    public static SceneObject Inset(SceneObject content) =>
        content.With(new Image { Sprite = Theme.Patch, Color = Theme.ShadedPaper }).Pad(10, 8);

    /// <summary>A card in the middle of a dimmed screen that takes no presses.</summary>
    public static SceneObject Modal(SceneObject card) =>
        Layers(card.At(Align.Center, Align.Center))
            .With(new Fill { Color = Theme.Ink.WithAlpha(0.5f), CatchesPointer = true })
            .Pad(Theme.Margin);

    /// <summary>A card in the middle of the screen, whose cross hides <paramref name="panel"/>.</summary>
    public static SceneObject Window(
        UIPanel panel,
        SceneObject heading,
        float width,
        params ReadOnlySpan<SceneObject> body
    ) =>
        Card([Header(heading, CloseCross(() => panel.Hide())), .. body])
            .Width(width)
            .At(Align.Center, Align.Center);

    public static SceneObject Text(out Label label, float size = Theme.BodyText) =>
        Text("", size).Out(out label);

    public static SceneObject Text(string text, float size = Theme.BodyText) =>
        Layers()
            .With(
                new Label
                {
                    Text = text,
                    Size = size,
                    Color = Theme.Ink,
                    TagScale = Theme.TagScale,
                    InlineSprites = Theme.InlineSprites,
                }
            );

    public static SceneObject Heading(out Label label) => Heading("").Out(out label);

    public static SceneObject Heading(string text) => Text(text, Theme.HeadingText).Bold();

    /// <summary>A heading with a way out at its end.</summary>
    public static SceneObject Header(SceneObject heading, SceneObject close) =>
        Column(Row(heading.Grow(), close), Rule()).Gap(6);

    public static SceneObject Icon(out Image image, float size) =>
        Layers().With(image = new Image()).Size(size, size);

    public static SceneObject Icon(string sprite, float size) =>
        Layers().With(new Image { Sprite = Theme.Sprite(sprite) }).Size(size, size);

    public static SceneObject Pressable(
        string name,
        SceneObject content,
        Color color,
        Action? onClick = null
    ) =>
        Layers(content.At(Align.Center, Align.Center))
            .Framed(color)
            .With(new Button { Clicked = onClick })
            .Named(name);

    public static SceneObject TextButton(string text, Color color, Action? onClick = null) =>
        Pressable(text, Text(text, Theme.ButtonText).Bold(), color, onClick).Pad(18, 10);

    public static SceneObject IconButton(
        string name,
        string sprite,
        Color color,
        Action? onClick = null,
        float size = 48
    ) => Pressable(name, Icon(sprite, size * 0.62f), color, onClick).Size(size, size);

    public static SceneObject CloseCross(Action? onClick = null) =>
        IconButton("Close", "icons/close", Theme.ShadedPaper, onClick, 38);

    /// <summary>A cross that returns the display to its default state.</summary>
    public static SceneObject BackToMap() => CloseCross().With(new CloseButton());

    public static SceneObject Checkbox(out Toggle toggle, float size = 38) =>
        Layers(Icon("icons/check", size * 0.8f).Out(out Image mark))
            .Framed(Color.White)
            .With(toggle = new Toggle { Mark = mark })
            .Size(size, size);

    public static SceneObject Bar(out ProgressBar bar, Color color) =>
        Layers(Layers().With(new Image { Sprite = Theme.Patch, Color = color }).Out(out Image fill))
            .With(new Image { Sprite = Theme.Patch, Color = Theme.ShadedPaper })
            .With(bar = new ProgressBar { fill = fill })
            .Height(14);

    /// <summary>A widget, which composes itself once it is in the scene.</summary>
    public static SceneObject Part<T>(out T widget)
        where T : Component, new() => Part(widget = new T());

    public static SceneObject Part(Component widget) => Layers().With(widget).Named(widget.GetType().Name);

    /// <summary>A fixed number of widgets of one kind, such as a screen's slots.</summary>
    public static SceneObject[] Several<T>(out T[] widgets, int count)
        where T : Component, new()
    {
        widgets = [.. Enumerable.Range(0, count).Select(_ => new T())];
        return Array.ConvertAll(widgets, Part);
    }
}
