namespace Brimholt.Engine;

/// <summary>The live objects, and the order in which their hooks run.</summary>
public static class Scene
{
    private static readonly LinkedList<SceneObject> RootList = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly FrameList FrameHooks = new(Hook.OnFrame);
    private static readonly FrameList FrameEndHooks = new(Hook.OnFrameEnd);
    private static readonly List<Routine> Routines = [];
    private static readonly Queue<SceneEntity> Doomed = [];
    private static string? _requested;

    public static string Name { get; private set; } = "";

    /// <summary>True while objects are destroyed because their scene is going away.</summary>
    public static bool IsUnloading { get; private set; }

    /// <summary>True once another scene has been asked for: this one lasts only to the end of the frame.</summary>
    public static bool IsLeaving => _requested is not null || IsUnloading;

    /// <summary>In the order they came.</summary>
    public static IReadOnlyCollection<SceneObject> Roots => RootList;

    /// <summary>A loading scene's objects are all created and none has started: the moment to restore a save.</summary>
    public static event Action? Created;

    public static bool Exists(string name) => App.Options.Scenes.ContainsKey(name);

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name)
    {
        if (Exists(name))
            _requested = name;
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Brings a new object to life: its <c>OnCreated</c> hooks have run on return.</summary>
    public static SceneObject Spawn(SceneObject newcomer)
    {
        Enter(newcomer);
        newcomer.RunHooks();
        return newcomer;
    }

    /// <summary>Spawns an object that holds just one component and is named after it.</summary>
    public static T Spawn<T>()
        where T : Component, new() => Spawn(new SceneObject(typeof(T).Name) { new T() }).Require<T>();

    /// <summary>Walks the whole scene: keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if (
                (includeInactive || root.ActiveSelf)
                && root.GetComponentInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="Find{T}"/>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. Objects(includeInactive).SelectMany(member => member.Components).OfType<T>()];

    /// <inheritdoc cref="Find{T}"/>
    public static SceneObject? Find(string name) => Objects().FirstOrDefault(member => member.Name == name);

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.SelfAndDescendants(includeInactive));

    internal static void AddRoot(SceneObject root) => root.Transform.RootEntry ??= RootList.AddLast(root);

    internal static void AwaitStart(Component component) => Unstarted.Enqueue(component);

    internal static void Doom(SceneEntity entity) => Doomed.Enqueue(entity);

    internal static void Schedule(Component component)
    {
        FrameHooks.Add(component);
        FrameEndHooks.Add(component);
    }

    internal static void Run(Routine routine)
    {
        routine.Resume();
        Routines.Add(routine);
    }

    internal static void RunFrame()
    {
        StartNewcomers();
        FrameHooks.Run();
        ResumeRoutines();
        // So that nothing made in this frame is drawn before it has started.
        StartNewcomers();
        FrameEndHooks.Run();
        Routines.RemoveAll(static routine => routine.IsDone);
        Settle();
    }

    /// <summary>Carries out what was put off to the end of the frame: destruction and a change of scene.</summary>
    internal static void Settle()
    {
        DestroyDoomed();
        while (_requested is { } name)
        {
            Unload(keepSurvivors: true);
            (Name, _requested) = (name, null);

            // All enter before any is created, so that a manager can find one that is listed after it.
            var roots = App.Options.Scenes[name]().ToList();
            roots.ForEach(Enter);
            roots.ForEach(root => root.RunHooks());
            App.Raise(Created);
            if (_requested is null)
                StartNewcomers();
            DestroyDoomed();
        }
    }

    internal static void Shutdown()
    {
        try
        {
            Unload(keepSurvivors: false);
        }
        finally
        {
            RootList.Clear();
            Unstarted.Clear();
            FrameHooks.Clear();
            FrameEndHooks.Clear();
            Routines.Clear();
            Doomed.Clear();
            (Name, _requested, Created, IsUnloading) = ("", null, null, false);
        }
    }

    private static void Enter(SceneObject newcomer)
    {
        if (newcomer.Transform.Parent is null)
            AddRoot(newcomer);
        newcomer.EnterScene();
    }

    private static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    private static void ResumeRoutines()
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].ResumeIfDue();
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
        {
            if (!entity.IsDestroyed)
                entity.DestroyNow();
        }
    }

    private static void Unload(bool keepSurvivors)
    {
        IsUnloading = true;
        // Newest first, so that things go before the managers they are registered with.
        while (
            RootList.Where(root => !(keepSurvivors && root.SurvivesSceneLoads)).ToList()
                is { Count: > 0 } leaving
        )
        {
            for (var i = leaving.Count - 1; i >= 0; i--)
                leaving[i].DestroyNow();
        }
        IsUnloading = false;
    }
}
