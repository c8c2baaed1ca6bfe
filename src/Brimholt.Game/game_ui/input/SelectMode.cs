/// <summary>
/// Names the modes TheControls switches between; Select, being zero, is its initial one.
/// </summary>
public enum SelectMode
{
    Select = 0,
    Build = 10,
}
