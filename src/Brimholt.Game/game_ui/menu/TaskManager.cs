/// <summary>The scene's place for colony-wide job state. The job switches themselves are on each colonist.</summary>
public sealed class TaskManager : SceneSingleton<TaskManager>;
