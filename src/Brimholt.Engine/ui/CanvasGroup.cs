namespace Brimholt.Engine;

/// <summary>Fades an element with all that is in it, and can take it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
}
