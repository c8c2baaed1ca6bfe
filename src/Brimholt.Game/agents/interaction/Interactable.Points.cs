/*
 * Works out where characters may stand to use an object and which of those places are free.
 * Offsets are laid out once from the tile's footprint, turned into world points by adding the
 * position, and cached until the object moves. Queries then combine three tests for each index:
 * whether another claimant holds it, whether its ground can be stood on, and whether a path leads
 * there. Claims are not stored here but read from the target index of each character in Claimants.
 */
namespace Tamberlyn;

public partial class Interactable
{
    /// <summary>Within this distance of a point, one stands on it.</summary>
    public const float MIN_DISTANCE_TO_INTERACT = 0.1f;

    private const float FarthestPoint = 99999;

    /// <summary>
    /// Yields no points until OnCreated swaps in ComputeWorldPoints, which a field initializer
    /// cannot refer to because it is an instance method.
    /// </summary>
    private VarCache<List<Vector3>> InteractPositions = new(() => []);
    private List<Vector3>? _localInteractionPoints;
    private Vector3 lastPosition;
    /// <summary>
    /// Starts true so that the first read compares positions.
    /// </summary>
    private bool _mayHaveMoved = true;

    public InteractableLayout PointsLayout = InteractableLayout.POINTS_AROUND;

    /// <summary>Offsets from the object's position. A character reserves a point by its index.</summary>
    public List<Vector3> LocalInteractionPoints =>
        _localInteractionPoints ??= TryGetComponent<GameTile>(out var tile)
            ? LayOutPoints(tile)
            : [Vector3.Zero];

    public int interactionPointCount => LocalInteractionPoints.Count;
    public int UseMax => interactionPointCount;

    /// <summary>They follow a character or an unbuilt construction. Anything else must call <see cref="OnMoved"/>.</summary>
    private List<Vector3> WorldPoints
    {
        get
        {
            if (_mayHaveMoved && Transform.Position != lastPosition)
                OnMoved();
            // Renewed after the check above, so a construction that has just been completed gets
            // one last comparison before its points are taken as fixed.
            _mayHaveMoved = IsCharacter || Construction?.IsCompleted() == false;
            return InteractPositions.Value;
        }
    }

    public void OnMoved() => InteractPositions.Invalidate();

    public void SetLocalPositions()
    {
        // Reading the property forces the layout now, but offsets that already exist, such as
        // those from InitInteractionPointsFromTile, are kept.
        _localInteractionPoints = LocalInteractionPoints;
        OnMoved();
    }

    public void InitInteractionPointsFromTile(GameTile gameTile) =>
        _localInteractionPoints = LayOutPoints(gameTile);

    /// <summary>Rounded to a whole cell; the origin for an index that no point has.</summary>
    public Vector2 GetInteractPosition(int index) =>
        index >= 0 && index < WorldPoints.Count ? Vector2.Round(WorldPoints[index].XY()) : Vector2.Zero;

    public Vector2 GetInteractCenter() => Transform.Position.XY();

    public Vector3 GetInteractCenter(int index) => Transform.Position;

    /// <summary>The open point nearest to the character.</summary>
    public int? GetInteractPositionIndex(Character character, bool onlyMovables)
    {
        int? best = null;
        var bestDistance = FarthestPoint;
        var points = WorldPoints;
        for (var i = 0; i < points.Count; i++)
        {
            var distance = Vector3.Distance(character.Transform.Position, points[i]);
            // Distance is compared first because IsOpen may scan the claimants and ask for a path.
            // At distances 4, 2 and 3 with the second point held, index 0 is taken, 1 refused, and
            // 2 replaces 0. On a tie the lower index stays, and null means that no point is open.
            if (distance < bestDistance && IsOpen(i, character, onlyMovables))
                (best, bestDistance) = (i, distance);
        }
        return best;
    }

    /// <summary>
    /// Evaluated lazily: each index is tested as the caller reaches it, so claims made during the
    /// loop affect the later ones.
    /// </summary>
    public IEnumerable<int> GetOpenPositionIndexes(Character? character, bool onlyMovables) =>
        Enumerable.Range(0, WorldPoints.Count).Where(i => IsOpen(i, character, onlyMovables));

    /// <summary>The points that others hold; none when no character is given.</summary>
    public HashSet<int> UsedPositionIndexes(Character? skipCharacter) =>
        [.. Enumerable.Range(0, WorldPoints.Count).Where(i => IsHeldByAnother(i, skipCharacter))];

    /// <summary>
    /// Takes the held points as a ready set, such as UsedPositionIndexes returns, so testing many
    /// indexes does not rescan the claimants. Unlike IsOpen, it does not ask for a path.
    /// </summary>
    public bool IsValidInteractPositionIndex(bool onlyMovables, HashSet<int> used, int i) =>
        !used.Contains(i) && (!onlyMovables || CanStandAt(i));

    public bool IsPositionOnMovableTile(Vector3 position) =>
        World.Instance.MoveInfoLayer.IsTileMovable(World.Instance.Grid.WorldToCell(position).XY);

    public bool OnMovableTile()
    {
        foreach (var point in WorldPoints)
        {
            if (IsPositionOnMovableTile(point))
                return true;
        }
        return false;
    }

    /// <summary>Whether the character has a way to a point that nobody else holds. It costs no path search.</summary>
    public bool IsReachableBy(Character character) =>
        character.Interactible == this || HasOpenPoint(character);

    /// <summary>Whether there is a way from a place to any of the points, held or not.</summary>
    public bool IsReachableFrom(Vector3 pos)
    {
        for (int i = 0, count = WorldPoints.Count; i < count; i++)
        {
            if (CanStandAt(i) && HasWayTo(i, pos))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The count comes first and includes claimants that have not picked a point: 4 claimants on 4
    /// points make it full without a look at the points.
    /// </summary>
    public bool IsInteractFull(Character? ignoreCharacter) =>
        Claimants.Count >= interactionPointCount || !HasOpenPoint(ignoreCharacter);

    public bool IsInUseRange(Vector3 pos) =>
        WorldPoints.Exists(point => Vector3.Distance(point, pos) <= MIN_DISTANCE_TO_INTERACT);

    /// <summary>With no range given, nothing is in range.</summary>
    public bool IsInRange(Vector3 pos) => false;

    public bool IsInRange(Vector3 pos, float range) => Vector3.Distance(Transform.Position, pos) <= range;

    private List<Vector3> LayOutPoints(GameTile tile)
    {
        // The footprint is placed at the origin, so the results are offsets rather than world
        // positions.
        var grid = World.Instance.Grid;
        var footprint = grid.PosToClosestGridRect(Vector2.Zero, tile.TileDimensions);
        return PointsLayout == InteractableLayout.POINT_ON_TOP
            ? [grid.Snap(footprint).ToVector3()]
            :
            [
                .. footprint
                    .AdjacentPositions()
                    .Select(cell => (grid.Snap(cell) - footprint.Center).ToVector3()),
            ];
    }

    private List<Vector3> ComputeWorldPoints()
    {
        // Remembered together with the points, so that WorldPoints can tell when they are out of
        // date. An offset of (1, 0) on an object at (5, 3) gives the point (6, 3).
        lastPosition = Transform.Position;
        return LocalInteractionPoints.ConvertAll(point => point + lastPosition);
    }

    private bool HasOpenPoint(Character? character)
    {
        for (int i = 0, count = WorldPoints.Count; i < count; i++)
        {
            if (IsOpen(i, character, onlyMovables: true))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Without a character, nothing counts as held and no path is asked for, so only the ground can
    /// rule a point out. Without onlyMovables, neither ground nor path matters.
    /// </summary>
    private bool IsOpen(int index, Character? character, bool onlyMovables) =>
        !IsHeldByAnother(index, character)
        && (
            !onlyMovables
            || (CanStandAt(index) && (character is null || HasWayTo(index, character.Transform.Position)))
        );

    /// <summary>
    /// If there is no main path grid, every point counts as reachable.
    /// </summary>
    private bool HasWayTo(int index, Vector3 from) =>
        PathGrid.Main?.CanReach(from.XY(), GetInteractPosition(index)) ?? true;

    /// <summary>
    /// A construction that may be built through walls accepts any ground, so its tiles are not
    /// looked up.
    /// </summary>
    private bool CanStandAt(int index) =>
        Construction?.data.CanWalkThroughWallToBuild == true
        || IsPositionOnMovableTile(GetInteractPosition(index).ToVector3());

    private bool IsHeldByAnother(int index, Character? character)
    {
        if (character is null)
            return false;
        foreach (var claimant in Claimants)
        {
            if (claimant != character && claimant.GetTargetPosIndex() == index)
                return true;
        }
        return false;
    }
}
