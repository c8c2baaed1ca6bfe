/// <summary>The row of the display into which a folder opens.</summary>
public enum LayoutGroupType
{
    ACTION = 1,
}
