/// <summary>Tells whether a point of the screen lies over the interface.</summary>
public sealed class PointerManager : SceneSingleton<PointerManager>
{
    public string TargetLayerName = Canvas.LayerName;

    public static List<Element> GetEventSystemRaycastResults(Vector2 screenPosition) =>
        Canvas.Raycast(screenPosition);

    public bool IsPointerOverUIElement() => IsPointerOverUIElement(Input.PointerPosition);

    public bool IsPointerOverUIElement(Vector2 screenPosition) =>
        IsPointerOverUIElement(GetEventSystemRaycastResults(screenPosition));

    /// <summary>
    /// Gives false for any hits once TargetLayerName differs from Canvas.LayerName; otherwise
    /// UIManager judges the list. The other two overloads end here, so the name check holds for
    /// them too.
    /// </summary>
    public bool IsPointerOverUIElement(List<Element> hits) =>
        TargetLayerName == Canvas.LayerName && UIManager.IsPointerOverUIElement(hits);
}
