/// <summary>
/// Offers the first upgrade in a construction's definition, with its effect, cost and button, and
/// hides itself when there is none. It serves both furniture and decorations, and
/// GetUpgradeEffectString tells them apart. A click upgrades the construction and returns the
/// interface to its default state. The cost list is bound in OnCreated, which must come before the
/// first update.
/// </summary>
public readonly record struct UpgradeInfoData(Construction CurrentConstruction);

/// <summary>The offer to take a piece to its next tier.</summary>
public sealed class UpgradeInfo : UIPanel, IDataUI<Construction>
{
    public Label Title = null!;
    public Label EffectText = null!;
    public Template CostPrefab = Template.Of<CostItem>();
    public LayoutGroup CostGroup = null!;
    public SmallButton UpgradeButton = null!;
    public string EffectLinePrefix = "";
    public string BonusMoodEffectString = "+{0} " + InlineIcon.MOOD;
    /// <summary>
    /// {0} is the maximum now and {1} the maximum after the upgrade.
    /// </summary>
    public string MaxMoodEffectString = "+Max " + InlineIcon.MOOD + ": {0}" + InlineIcon.RIGHT_ARROW + "{1}";

    private ListBinding<CostItemUIData> CostListBinding = null!;

    /// <summary>
    /// A tier outside the list of names, such as -1, falls back to the first name, so the list must
    /// not be empty.
    /// </summary>
    public static string QualityOf(ConstructionData definition) =>
        $"{Tier.TiersToQualityName.ElementAtOrDefault(definition.Tier) ?? Tier.TiersToQualityName[0]} quality";

    public void UpdateData(Construction Data)
    {
        // Further upgrades in the list are not offered.
        var upgrade = Data.data.upgrades.FirstOrDefault();
        SetVisible(upgrade is not null, instant: true);
        if (upgrade is null)
            return;

        Title.Text = QualityOf(upgrade);
        EffectText.Text = GetUpgradeEffectString(Data, upgrade);
        CostListBinding.UpdateData(upgrade.GetItemCraftCost().ConvertAll(line => line.ToCostItemUIData()));
        // A lock reason goes before the cost. With no lock, the button gets null when the cost can
        // be met and an empty text when it cannot.
        UpgradeButton.UpdateData(
            LockManager.GetLockedReason(upgrade) ?? (upgrade.HasCraftCost() ? null : "")
        );
        UpgradeButton.SetListener(() =>
        {
            Data.Upgrade(upgrade);
            UIManager.Instance.DefaultState();
        });
        // FurnitureInfoContent leaves a quality target alone because its pip belongs on this
        // button.
        UpgradeButton.SetPipVisibility(
            TrackManager.Target.ShouldShowPip(Data.GetComponent<Furniture>(), ComfortModType.QUALITY)
        );
    }

    /// <summary>
    /// Furniture gets two lines, the bonus per tier and then the change of maximum, so 8 and 10
    /// read as 8, an arrow and 10. A decoration gets its bonus line only, and anything else an
    /// empty text.
    /// </summary>
    public string GetUpgradeEffectString(Construction construction, ConstructionData upgrade)
    {
        if (construction.TryGetComponent(out Furniture? piece))
        {
            var ceiling = string.Format(MaxMoodEffectString, piece.GetMaxMood(), piece.GetMaxMood(upgrade));
            return BonusLine(Tier.FURNITURE_BONUS_MOOD_PER_TIER) + EffectLinePrefix + ceiling;
        }
        return construction.data.IsDecoration ? BonusLine(Tier.DECO_MOOD_PER_TIER) : "";
    }

    protected override SceneObject Compose() =>
        Inset(
            Column(
                Text(out Title, Theme.ButtonText).Bold(),
                Text(out EffectText, Theme.SmallText),
                Row(
                    Wrap().Out(out CostGroup).Grow(),
                    TextButton("Upgrade", Theme.Green).Width(156).Small(out UpgradeButton)
                )
            )
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        CostListBinding = new(CostGroup, CostPrefab, DestroysEachFrame: true);
    }

    /// <summary>
    /// The closing line break puts the maximum on a line of its own.
    /// </summary>
    private string BonusLine(float mood) =>
        $"{EffectLinePrefix}{string.Format(BonusMoodEffectString, mood)}\n";
}
