/*
 * Hands scene changes straight to Scene, without updating the save record's current_scene as
 * TheGame.GoToScene does.
 */
namespace Tamberlyn;

/// <summary>Moves between scenes.</summary>
public static class SceneNav
{
    public static string GetCurrentScene() => Scene.Name;

    public static void RestartLevel() => Scene.Load(Scene.Name);

    public static void GoTo(string scene) => Scene.Load(scene);

    public static bool DoSceneExist(string scene) => Scene.Exists(scene);
}
