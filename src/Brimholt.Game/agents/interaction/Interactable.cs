namespace Tamberlyn;

/// <summary>Something that characters act on: the actions it offers, and the points where they stand to do them.</summary>
public partial class Interactable : Component
{
    private static readonly List<Interactable> interact_list = [];

    private UniqueID? uid;

    /// <summary>The first that a character can do is its default action here.</summary>
    public ActionBasic[] actions = [];

    /// <summary>The player has sent a character here.</summary>
    public Action<Character>? onTarget;

    /// <summary>A character has arrived.</summary>
    public Action<Character>? onInteract;

    public SelectableDeprecated? Selectable { get; private set; }
    public Destructible? Destructible { get; private set; }
    public Workable? Workable { get; private set; }
    public Construction? Construction { get; private set; }
    public Gatherable? Gatherable { get; private set; }
    public Factory? Factory { get; private set; }
    public bool IsCharacter { get; private set; }
    public string UID => uid?.uid ?? "";

    /// <summary>The characters whose target this is. They keep the list themselves.</summary>
    internal List<Character> Claimants { get; } = [];

    public static List<Interactable> GetAll() => interact_list;

    public static Interactable? Get(string uid) => interact_list.Find(interact => interact.UID == uid);

    public void Target(Character character)
    {
        Selectable.IfAlive()?.DoSelectFX();
        onTarget?.Invoke(character);
    }

    public void Interact(Character character) => onInteract?.Invoke(character);

    public int CountColonistsDoingAction<T>()
        where T : ActionBasic => ColonistManager.Instance.CountColonistsDoingAction<T>(this);

    protected override void OnCreated()
    {
        interact_list.Add(this);
        InteractPositions = new(ComputeWorldPoints);
        Selectable = GetComponent<SelectableDeprecated>();
        Destructible = GetComponent<Destructible>();
        Workable = GetComponent<Workable>();
        Construction = GetComponent<Construction>();
        Gatherable = GetComponent<Gatherable>();
        Factory = GetComponent<Factory>();
        IsCharacter = GetComponent<Character>() is not null;
        uid = GetComponent<UniqueID>();
    }

    protected override void OnStarted() => SetLocalPositions();

    protected override void OnDestroyed() => interact_list.Leave(this);
}
