/// <summary>A panel that can carry a pip to draw the player's eye.</summary>
public class PipPanel : UIPanel
{
    public const string PipPrefabPath = "Interface/UI/Pip";
    public const string WorldPipPrefabPath = "Interface/UI/WorldPip";

    /// <summary>
    /// Parent for the pip; when null, the panel's own object takes it.
    /// </summary>
    public SceneObject? PipContainer;
    public bool AlwaysEmphasizePip;

    private SceneObject? _pipInstance;

    public static Template? PipPrefab => Content.Load<Template>($"{TheData.load_folder}/{PipPrefabPath}");
    public static Template? WorldPipPrefab =>
        Content.Load<Template>($"{TheData.load_folder}/{WorldPipPrefabPath}");

    /// <summary>
    /// Asks whether the instance is alive, so a pip destroyed elsewhere counts as hidden and can be
    /// created again.
    /// </summary>
    public bool IsPipVisible => _pipInstance.IsAlive();

    public void SetPipVisibility(bool visible)
    {
        // Stops repeated calls from stacking a second pip or restarting the emphasis.
        if (visible == IsPipVisible)
            return;
        _pipInstance?.Destroy();
        _pipInstance = visible ? PipPrefab?.Instantiate((PipContainer ?? Owner).Transform) : null;
        if (AlwaysEmphasizePip)
            EmphasizePip();
    }

    /// <summary>
    /// Does nothing while no pip is alive, so SetPipVisibility can call it after hiding one too.
    /// </summary>
    public void EmphasizePip() => _pipInstance.IfAlive()?.GetComponent<Pip>()?.Emphasize();
}
