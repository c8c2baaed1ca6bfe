/// <summary>The row that shows the open folder's entries.</summary>
public sealed class ActionsBar : UIPanel
{
    protected override SceneObject Compose() => Wrap().Gap(6);
}
