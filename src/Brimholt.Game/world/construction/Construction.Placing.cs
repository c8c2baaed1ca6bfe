namespace Tamberlyn;

public sealed partial class Construction
{
    /// <summary>Makes a ghost at the centre of the view and hands it to the interface.</summary>
    public static Construction CreateBuildMode(ConstructionData data)
    {
        // A second entry can be pressed while the menu fades, and the interface holds only one ghost.
        UIManager.Instance.CurrentBuildable.IfAlive()?.CancelBuild();
        var ghost =
            Instantiate(data, UIManager.GetCameraWorldCenter().ToVector3(), Quaternion.Identity)
            ?? throw new InvalidOperationException($"The construction \"{data.id}\" has no template.");
        ghost.Require<UniqueID>().SetUID(UniqueID.GenerateUniqueID());
        ghost.StartBuild();
        UIManager.Instance.BuildState(ghost.buildable, null);
        return ghost;
    }

    public static Construction? InstantlyPlace(
        ConstructionData data,
        Vector3 pos,
        Quaternion? rot,
        bool instantlyConstruct
    )
    {
        var construction = Instantiate(data, pos, rot);
        construction?.buildable.FinishBuild(alreadyOnGird: false, manuallyPlaced: false);
        if (instantlyConstruct)
            construction?.FinishProgress();
        return construction;
    }

    /// <summary>Places it with its template's own rotation.</summary>
    public static Construction? Create(ConstructionData data, Vector3 pos, bool instantlyConstruct = false) =>
        InstantlyPlace(data, pos, null, instantlyConstruct);

    /// <summary>Places one cell of a marked area, unless the layer refuses it.</summary>
    public static void InstaBuildAreaPrefab(Vector2Int cell, Template? template)
    {
        if (template?.GetComponent<GameTile>()?.Layer.CreateTile(cell, template) is { } tile)
            tile.GetComponent<Buildable>()?.FinishBuild(alreadyOnGird: true, manuallyPlaced: false);
    }

    /// <summary>Constructions are restored by the world save, never from the whole-object record.</summary>
    public static Construction? Spawn(string uid, SaveConstructionData data) => null;

    public void StartBuild()
    {
        SaveData.built = SaveData.paid = false;
        ConstructionModel?.SetOrderInLayer(ConstructionModel.PlacingOrderInLayer);
        buildable.StartBuild();
        UpdateModel();
    }

    public void StartConstruct()
    {
        (SaveData.scene, SaveData.spawned) = (Scene.Name, true);
        (SaveData.paid, SaveData.built, SaveData.build_progress) = (false, false, 0);
        Placed = true;
        UpdateModel();
    }

    public void OnPlaced(bool manuallyPlaced)
    {
        StartConstruct();
        if (data.InstantBuild)
            FinishProgress();
        CompleteTutorials(data.CompletesTutorialsOnBuilt);
        if (manuallyPlaced)
            FollowHandPlacement();
        ConstructionModel?.SetOrderInLayer(ConstructionModel.DefaultOrderInLayer);
        TutorialManager.Instance.OnPlaceComplete(this);
    }

    /// <summary>A new ghost of the same kind, in the same place.</summary>
    public void CreateCopy()
    {
        var copy = CreateBuildMode(data);
        (copy.Transform.Position, copy.Transform.Rotation) = (Transform.Position, Transform.Rotation);
        copy.buildable.PlacementOffset = buildable.PlacementOffset;
    }

    private static Construction? Instantiate(ConstructionData data, Vector3 pos, Quaternion? rot)
    {
        var construction = data.prefab?.Instantiate(pos, rot).Require<Construction>();
        construction?.data = data;
        return construction;
    }

    /// <summary>At most one ghost follows: the interface can hold no more, and a second could never be cancelled.</summary>
    private void FollowHandPlacement()
    {
        var atLimit = data.AtBuildLimit();
        var copies = !atLimit && TheControls.Get()?.IsShiftHold() == true;
        if (copies)
            CreateCopy();
        if (data.InstantBuild)
            return;

        InstaBuildAreaPrefab(_gameTile.GetLowerLeftCell(), data.PlaceFloorUnder?.prefab);
        if (atLimit)
            UIManager.Instance.StateMachine.ChangeState(UIState.DEFAULT);
        else if (!copies)
            CreateBuildMode(data).buildable.PlacementOffset =
                buildable.PlacementOffset + new Vector2(_gameTile.TileDimensions.X, 0);
    }
}
