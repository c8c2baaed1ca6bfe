using System.Reflection;

/// <summary>What a host needs in order to run the game.</summary>
public static class GameSetup
{
    public static IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } =
        new Dictionary<string, Func<IEnumerable<SceneObject>>> { [TheGame.ENTRY_SCENE] = EntryScene.Build };

    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <exception cref="ContentException">With everything that is wrong in the files.</exception>
    public static ContentLibrary LoadContent() =>
        ContentLibrary.Load([ContentFolder], Assembly.GetExecutingAssembly());
}
