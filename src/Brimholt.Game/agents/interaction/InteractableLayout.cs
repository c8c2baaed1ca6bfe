namespace Tamberlyn;

/// <summary>Where characters stand to use an object.</summary>
public enum InteractableLayout
{
    POINTS_AROUND = 0,
    POINT_ON_TOP = 1,
}
