/// <summary>Conveniences that know the game.</summary>
public static class GameExtensions
{
    /// <summary>Not built by the player.</summary>
    public static bool IsNatural(this Component component) => component.GetComponent<Construction>() is null;

    /// <summary>
    /// Needs a live World and camera; the camera's distance sets the depth at which the finger's
    /// screen position is read.
    /// </summary>
    public static Vector2Int TilePosition(this Finger finger) =>
        World.Instance.Grid.PosToClosestTilePos(finger.GetWorldPosition(TheCamera.Get()!.Distance).XY());

    /// <summary>
    /// A null or untracked finger gives the default value.
    /// </summary>
    public static FingerGameData GetGameData(this Finger? finger) =>
        finger is null ? default : FingerManager.Instance.FingerDatas.GetValueOrDefault(finger);
}
