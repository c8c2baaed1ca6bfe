namespace Brimholt.Harness;

/// <summary>What a person looking at the screen would find there.</summary>
public static class Sight
{
    /// <summary>Canvas units that rounding may account for.</summary>
    private const float Slack = 1;

    /// <summary>The widgets of a kind that are on show, in the order they are drawn.</summary>
    public static List<T> Shown<T>()
        where T : Component => [.. Elements().Select(element => element.GetComponent<T>()).OfType<T>()];

    public static List<string> Texts() => [.. Labels().Select(label => label.PlainText)];

    public static bool Reads(string text) =>
        Texts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The controls on show that have this name, lie in a part of this name, or read this text.</summary>
    public static IEnumerable<Element> Controls(string name) =>
        Elements()
            .Where(element => element.Owner.Name == name || element.GetComponent<Label>()?.PlainText == name)
            .Select(element =>
                element.Owner.GetComponentInParent<IPointerHandler>()
                ?? element.Owner.GetComponentInChildren<IPointerHandler>()
            )
            .OfType<Component>()
            .Select(handler => handler.Require<Element>());

    public static Element? Reachable(string name) => Controls(name).FirstOrDefault(IsReachable);

    /// <summary>Every control that a tap on its middle would press.</summary>
    public static List<Element> Reachables() =>
        [
            .. Elements()
                .Where(element => element.GetComponent<IPointerHandler>() is not null && IsOnTop(element)),
        ];

    public static bool IsReachable(Element control)
    {
        LayOut();
        return IsOnTop(control);
    }

    /// <summary>Every text that spills out of its box, its card or the screen, or that shows a tag.</summary>
    public static List<string> Flaws() => [.. Labels().Where(IsFlawed).Select(label => label.Text)];

    private static bool IsOnTop(Element control)
    {
        var point = control.ScreenRect.Center;
        return Screen.Area.Contains(point)
            && Canvas.Raycast(point) is [var top, ..]
            && top.Transform.IsWithin(control.Transform);
    }

    private static bool IsFlawed(Label label)
    {
        var box = label.Require<Element>();
        if (label.PlainText.AsSpan().ContainsAny('<', '>') || label.TextSize.X > box.Rect.Width + Slack)
            return true;
        var ink = Rect.FromCenter(box.Rect.Center, new(box.Rect.Width, label.TextSize.Y)).Grown(-Slack);
        for (
            var at = box.Transform;
            at is not null && at.GetComponent<ScrollView>() is not { Overflows: true };
            at = at.Parent
        )
        {
            var isFrame = at.Parent is null || at.GetComponent<Image>() is not null;
            if (
                isFrame
                && at.Require<Element>().Rect is var frame
                && !(frame.Contains(ink.Min) && frame.Contains(ink.Max))
            )
                return true;
        }
        return false;
    }

    private static IEnumerable<Label> Labels() =>
        Shown<Label>().Where(label => label is { Enabled: true, Text: not "" });

    private static List<Canvas> LayOut()
    {
        var canvases = Scene
            .Roots.Select(root => root.GetComponent<Canvas>())
            .OfType<Canvas>()
            .Where(canvas => canvas is { IsRunning: true, InWorld: false })
            .ToList();
        canvases.ForEach(canvas => canvas.RebuildLayout());
        return canvases;
    }

    private static IEnumerable<Element> Elements() => LayOut().SelectMany(canvas => Within(canvas.Transform));

    private static IEnumerable<Element> Within(Transform parent) =>
        parent.Owner is { ActiveSelf: true, IsDoomed: false }
        && parent.GetComponent<CanvasGroup>() is not { Alpha: <= 0 }
        && parent.GetComponent<Element>() is { } element
            ? parent.Children.SelectMany(Within).Prepend(element)
            : [];
}
