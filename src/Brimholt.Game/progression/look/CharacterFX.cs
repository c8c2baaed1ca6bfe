/// <summary>What the player sees of a colonist: who it is, what it carries, and what it thinks and feels.</summary>
public sealed partial class CharacterFX : Component
{
    /// <summary>The share of a full load that earns an item one more sprite.</summary>
    [Above(0)]
    public float DuplicateCarryItemPecent = 0.45f;

    /// <summary>Real seconds.</summary>
    public float ThoughtBubbleDuration = 3;

    /// <summary>Real seconds over which the icons of one change of mood come out.</summary>
    public float ThoughIconEmmisionDuration = 1.5f;
    public SpriteRenderer CharacterSpriteRenderer = null!;
    public SpriteRenderer ThoughtSpriteRenderer = null!;
    public List<SpriteRenderer> CarrySpriteRenderers = [];
    public Transform ThoughtIconContainer = null!;
    public Label NamePlate = null!;
    public Template ThoughtIconPrefab = null!;

    private Inventory inventory = null!;
    private ToolFX _toolFX = null!;
    /// <summary>
    /// The bubble's own sprite, kept apart from the action's emotion so that either can end without
    /// losing the other.
    /// </summary>
    private Sprite? _thoughtSprite;
    private float _thoughTimeRemaining;
    private EmotionType? _actionEmotionOverride;
    private SceneObject? _pip;

    /// <summary>
    /// Also changes the thought, through ApplyActionFX. StopSwinging ends only the movement; the
    /// emotion stays until ClearActionFX.
    /// </summary>
    public void StartSwinging(
        ActionFXData actionFXData,
        float skillSpeedMultipler,
        Transform character,
        Transform target
    )
    {
        ApplyActionFX(actionFXData);
        _toolFX.StartSwinging(actionFXData, skillSpeedMultipler, character, target);
    }

    public void StopSwinging() => _toolFX.StopSwinging();

    public void ApplyActionFX(ActionFXData fx)
    {
        _toolFX.ApplyActionFX(fx);
        _actionEmotionOverride = fx.GetEmotion();
        UpdateThought();
    }

    /// <summary>The tool stays in the hand.</summary>
    public void ClearActionFX()
    {
        _actionEmotionOverride = null;
        UpdateThought();
    }

    public Sprite? OverrideSprite() => SpriteOf(_actionEmotionOverride);

    /// <summary>
    /// The action's emotion wins if it has a sprite. A bubble goes on ageing beneath it: one that
    /// started a second before a five-second action has expired by the time the action ends.
    /// </summary>
    public void UpdateThought() => ThoughtSpriteRenderer.Sprite = OverrideSprite() ?? _thoughtSprite;

    /// <summary>
    /// A new bubble replaces the old one and restarts the countdown. WantsFrames is raised so that
    /// OnFrame can count it down, and ClearThought lowers it again.
    /// </summary>
    public void ThoughtBubble(EmotionType emotion)
    {
        (_thoughtSprite, _thoughTimeRemaining, WantsFrames) = (
            SpriteOf(emotion),
            ThoughtBubbleDuration,
            true
        );
        UpdateThought();
    }

    public void ClearThought()
    {
        (_thoughtSprite, WantsFrames) = (null, false);
        UpdateThought();
    }

    /// <summary>Sends up one icon for each point of the change.</summary>
    public void OnMoodChange(float change) =>
        StartRoutine(EmitThoughtIcons(Maths.CeilToInt(MathF.Abs(change)), change > 0));

    /// <summary>
    /// A pip that is still alive is kept, so repeated calls do not pile them up.
    /// </summary>
    public void CreatePip() => _pip = _pip.IfAlive() ?? PipPanel.WorldPipPrefab?.Instantiate(Transform);

    public void ClearPip()
    {
        _pip?.Destroy();
        _pip = null;
    }

    public void UpdateCarrySprite()
    {
        // A float, because dividing whole numbers would lose the fraction.
        var capacity = (float)inventory.GetCargoMax();
        // Largest stacks first, so that they get the sprites when there are too few. With a
        // capacity of 10 and a share of 0.45, a stack of 4 gives 1 icon, 5 gives 2 and 10 gives 3.
        var icons = inventory
            .Data.items.OrderByDescending(stack => stack.Value)
            .SelectMany(stack =>
                Enumerable.Repeat(
                    ItemData.Get(stack.Key)?.icon,
                    (int)(stack.Value / capacity / DuplicateCarryItemPecent + 1)
                )
            )
            .Take(CarrySpriteRenderers.Count)
            .ToList();
        // Covers every renderer: those beyond the last icon get null, which wipes what they showed
        // before.
        foreach (var (slot, renderer) in CarrySpriteRenderers.Index())
            renderer.Sprite = icons.ElementAtOrDefault(slot);
    }

    protected override void OnCreated()
    {
        (_toolFX, inventory) = (Require<ToolFX>(), Require<Inventory>());
        inventory.OnInventoryChangeEvent += (_, _) => UpdateCarrySprite();
    }

    protected override void OnStarted()
    {
        // Read once, so the name must be drawn or restored by now; setting Name later does not
        // change the plate.
        NamePlate.Text = Name;
        // The event reports only later changes, so what is carried at the start is drawn here.
        UpdateCarrySprite();
    }

    protected override void OnFrame()
    {
        _thoughTimeRemaining -= Time.Delta;
        if (_thoughTimeRemaining <= 0)
            ClearThought();
    }

    /// <summary>
    /// A null emotion, or one missing from the config, gives no sprite.
    /// </summary>
    private static Sprite? SpriteOf(EmotionType? emotion) =>
        GameData.Get().EmotionConfig.GetEmotionData(emotion).sprite;

    private IEnumerator<Wait> EmitThoughtIcons(int amount, bool positive)
    {
        for (var i = 0; i < amount; i++)
        {
            ThoughtIconPrefab
                .Instantiate(ThoughtIconContainer)
                .GetComponent<ThoughtIcon>()
                ?.IsPositiveMood = positive;
            // Spreads the icons evenly: a change of -2.3 sends 3 icons, half a second apart at the
            // default 1.5 seconds. An amount of 0 never enters the loop, so nothing is divided by
            // it.
            yield return Wait.Seconds(ThoughIconEmmisionDuration / amount);
        }
    }
}
