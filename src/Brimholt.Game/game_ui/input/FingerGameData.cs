/// <summary>What lay under a finger when it came down. That fixes its role for the whole touch.</summary>
public readonly record struct FingerGameData(
    bool startedOverMark,
    Buildable? startedOverBuildable,
    bool startedOverUI
)
{
    public bool CanPan => !startedOverUI && !startedOverBuildable.IsAlive() && !startedOverMark;
    public bool CanDragBuild => !startedOverUI && startedOverBuildable.IsAlive() && !startedOverMark;
    public bool CanDragMark => !startedOverUI && !startedOverBuildable.IsAlive() && startedOverMark;
}
