/// <summary>Holds a colonist's wish, and asks for a new one while there is none. Wishes are not saved.</summary>
public sealed class ColonistWish : Component
{
    /// <summary>Real seconds, like the other cooldowns.</summary>
    public const float WISH_COOLDOWN = 5;
    public const float INITIAL_WISH_COOLDOWN = 5;
    public const float LOADED_FROM_SAVE_COOLDOWN = 0;

    private const float FastWishesFactor = 0.05f;

    private GameTimer WishCooldownTimer = null!;
    private Colonist _colonist = null!;
    /// <summary>
    /// Stays true unless Create is called before OnStarted. A loaded colonist therefore asks for a
    /// wish at once, while a new one waits for the timer.
    /// </summary>
    private bool _loadedFromSave = true;

    public Wish? Wish { get; set; }

    private static float CooldownFactor => GameData.Get().FastWishes ? FastWishesFactor : 1;

    public void Create() => _loadedFromSave = false;

    public void TryToGetWish()
    {
        // A wish already held is kept. When the manager finds none, the field stays null and the
        // repeating timer asks again.
        Wish ??= WishManager.TryProvideWish(_colonist);
        // Replaces the initial length after the first attempt. With fast wishes, 5 * 0.05 gives
        // 0.25 seconds.
        WishCooldownTimer.timerLength = WISH_COOLDOWN * CooldownFactor;
    }

    public void FufillWish(bool successful) => Wish = null;

    protected override void OnCreated()
    {
        _colonist = Require<Colonist>();
        WishCooldownTimer = Owner
            .Add<GameTimer>()
            .Construct(TryToGetWish, INITIAL_WISH_COOLDOWN * CooldownFactor, repeating: true);
    }

    protected override void OnStarted()
    {
        if (_loadedFromSave)
            TryToGetWish();
    }

    protected override void OnFrame()
    {
        // A comfort wish cannot be met once its furniture is gone, so it is dropped and the timer
        // looks for another.
        if (Wish?.moodMod is { IsComfort: true, Furniture: null })
            FufillWish(successful: false);
    }
}
