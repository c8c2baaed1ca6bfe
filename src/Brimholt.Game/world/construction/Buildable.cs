/*
 * Runs the placing of an object by hand. StartBuild makes it a ghost, and OnFrame then turns it,
 * snaps it to the tiles under MoveTarget and tints it by whether it fits. A click or a release
 * leads through AttemptFinishBuild to FinishBuild, which makes it solid, enters it in the tile
 * layer and raises onBuild; a right click destroys it through CancelBuild. build_mode tells
 * whether it is a ghost and also whether the controls' events are subscribed.
 */
namespace Tamberlyn;

/// <summary>Turns its object into a ghost that follows the camera over the grid, and into a placed object again.</summary>
public sealed partial class Buildable : Component
{
    /// <summary>Degrees per second.</summary>
    private const float RotationSpeed = 100;

    private static readonly Color ValidTint = new(1, 1, 1, 0.5f);
    private static readonly Color InvalidTint = new(0.9f, 0, 0, 0.5f);

    private GameTile gameTile = null!;
    private bool build_mode;
    /// <summary>
    /// Set by CancelBuild and not cleared; from then on the object can be neither started, finished
    /// nor moved.
    /// </summary>
    private bool killed;
    /// <summary>
    /// Degrees turned by the player, added to the facing of the camera.
    /// </summary>
    private float manual_rotate;

    public BuildableType type;
    public bool trigger_is_obstacle = true;
    public bool require_flat_floor = true;
    public AudioClip? build_audio;
    public Template? build_fx;

    /// <summary>From the centre of the view to the ghost.</summary>
    public Vector2 PlacementOffset;

    /// <summary>Carries whether the player placed it by hand.</summary>
    public event Action<bool>? onBuild;

    public Vector2Int TileDimensions => gameTile.TileDimensions;
    public float gridSize => World.Instance.CellSize;
    public Vector2 MoveTarget => UIManager.GetCameraWorldCenter() + PlacementOffset;
    public SelectableDeprecated? Selectable => GetSelectable();
    public string UID => GetUID();

    private static TheControls? Controls => TheControls.Get();

    public bool IsBuilding() => build_mode;

    public bool IsGrid() => type == BuildableType.Grid;

    public bool IsSnap() => type == BuildableType.Snap;

    public SelectableDeprecated? GetSelectable() => GetComponent<SelectableDeprecated>();

    public Destructible? GetDestructible() => GetComponent<Destructible>();

    public string GetUID() => GetComponent<UniqueID>()?.uid ?? "";

    public void StartBuild()
    {
        if (killed)
            return;
        SetGhost(true);
        Controls?.SetBuildMode(this);
        // On mobile the ghost stays hidden until OnFrame sees a finger held down.
        SetBuildVisible(!TheGame.IsMobile());
    }

    /// <summary>
    /// Each covered cell must accept the object. The comparisons with false let a missing part
    /// pass: without a Construction there is no cost to meet, and without controls no gameplay to
    /// check.
    /// </summary>
    public bool CheckIfCanBuild()
    {
        var layer = gameTile.Layer;
        foreach (var cell in gameTile.ClosestPositions)
        {
            if (!layer.Accepts(cell, Owner))
                return false;
        }
        return GetComponent<Construction>()?.data.HasCraftCost() != false
            && Controls?.IsInGameplay() != false;
    }

    public bool CheckIfOverlap() =>
        !gameTile.ClosestPositions.TrueForAll(cell => gameTile.Layer.CanSetOrReplaceTile(cell, Owner));

    /// <summary>
    /// On failure the ghost stays as it is, so the player can move it and try again.
    /// </summary>
    public bool AttemptFinishBuild()
    {
        if (!build_mode || killed || !CheckIfCanBuild())
            return false;
        FinishBuild(alreadyOnGird: false, manuallyPlaced: true);
        return true;
    }

    /// <summary>
    /// Does not check the place; AttemptFinishBuild does that for the player. With alreadyOnGird
    /// the tile layer is left alone, for an object that it already holds.
    /// </summary>
    public void FinishBuild(bool alreadyOnGird, bool manuallyPlaced)
    {
        if (killed)
            return;
        Owner.SetActive(true);
        SetGhost(false);
        SetModelColor(Color.White, replace: false);
        build_fx?.Instantiate(Transform.Position, Quaternion.Identity);

        // A single tile is set by its cell, a larger object by the rectangle it covers.
        if (!alreadyOnGird && TileDimensions == Vector2Int.One)
            gameTile.Layer.SetTile(gameTile.GetLowerLeftCell(), Owner);
        else if (!alreadyOnGird)
            gameTile.Layer.SetMultiTile(Owner, gameTile.ClosestGridRect);
        // Raised last, so that listeners find the object solid, untinted and on the grid.
        onBuild?.Invoke(manuallyPlaced);
    }

    public void CancelBuild()
    {
        if (!build_mode || killed)
            return;
        // Set before the controls change mode, so that a call which leads back here returns at
        // once. build_mode stays true, which lets OnDestroyed unsubscribe.
        killed = true;
        Controls?.SetSelectMode();
        SelectableDeprecated.SetOutlineAll(false);
        Owner.Destroy();
    }

    public void RotateManually(float angle_y)
    {
        if (build_mode)
            manual_rotate += angle_y;
    }

    /// <summary>
    /// Desktop places on the press. Mobile waits for OnRelease, because there the held finger is
    /// what shows the ghost.
    /// </summary>
    public void OnClick(Vector3 wpos)
    {
        if (!TheGame.IsMobile())
            AttemptFinishBuild();
    }

    public void OnRelease(Vector3 wpos)
    {
        if (TheGame.IsMobile())
            AttemptFinishBuild();
    }

    public void OnRightClick(Vector3 wpos) => CancelBuild();

    protected override void OnCreated()
    {
        gameTile = Require<GameTile>();
        // Only a ghost needs frames; SetGhost switches them on and off.
        WantsFrames = false;
        CollectModel();
    }

    protected override void OnFrame()
    {
        if (killed)
            return;
        // A rotation input of 1 held for half a second adds 1 * 100 * 0.5 = 50 degrees.
        RotateManually((Controls?.GetRotateBuild() ?? 0) * RotationSpeed * Time.Delta);
        Transform.Rotation =
            Rotations.Euler(0, manual_rotate, 0)
            * (TheCamera.Get()?.GetFacingRotation() ?? Quaternion.Identity);
        // Must precede the check below, which reads the cells that the tile covers.
        gameTile.Snap(MoveTarget);
        if (TheGame.IsMobile())
            SetBuildVisible(Controls?.mouse_hold_left == true);

        var valid = CheckIfCanBuild();
        // A valid ghost keeps its own colours at half their alpha; an invalid one turns wholly
        // red.
        SetModelColor(valid ? ValidTint : InvalidTint, replace: !valid);
    }

    /// <summary>
    /// Unsubscribes if the object is destroyed while still a ghost; otherwise ListenToControls
    /// returns early.
    /// </summary>
    protected override void OnDestroyed() => ListenToControls(false);

    /// <summary>A ghost cannot be selected or damaged, and blocks nothing.</summary>
    private void SetGhost(bool ghost)
    {
        // Must come before build_mode changes: ListenToControls compares against the old value and
        // would otherwise see nothing to do.
        ListenToControls(ghost);
        WantsFrames = build_mode = ghost;
        GetSelectable()?.Enabled = !ghost;
        GetDestructible()?.Enabled = !ghost;
        foreach (var collider in colliders)
            collider.IsTrigger = ghost;
    }

    private void ListenToControls(bool listen)
    {
        // When the two are equal, the events are already in the wanted state. This keeps a second
        // StartBuild from subscribing twice, which would handle each click twice.
        if (listen == build_mode || Controls is not { } controls)
            return;
        if (listen)
        {
            controls.onClick += OnClick;
            controls.onRelease += OnRelease;
            controls.onRClick += OnRightClick;
        }
        else
        {
            controls.onClick -= OnClick;
            controls.onRelease -= OnRelease;
            controls.onRClick -= OnRightClick;
        }
    }
}
