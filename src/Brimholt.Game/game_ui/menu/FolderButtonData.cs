/// <summary>An entry that fills the action bar with further entries.</summary>
public sealed class FolderButtonData : ButtonData
{
    public const string GENERIC_BUTTON_PATH = "/Interface/UI/GenericButton";

    public Sprite? Icon;
    public string Title = "";
    public UIState EnterUIState = UIState.PICK_ACTION;
    public LayoutGroupType GroupType = LayoutGroupType.ACTION;
    public List<ButtonData> buttonDatas = [];
    public bool ShowUniversalButtons = true;

    /// <summary>
    /// Loaded by the first press and then kept. Until then it is null, and calling OpenFolder
    /// directly would empty the row without filling it.
    /// </summary>
    private Template? _buttonPrefab;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        _buttonPrefab ??= Content.Load<Template>(TheData.load_folder + GENERIC_BUTTON_PATH);
        if (UIManager.Instance.GetLayoutGroup(GroupType) is { } row)
            OpenFolder(row);
    }

    public void OpenFolder(LayoutGroup row)
    {
        // With any other EnterUIState the UI state is left alone and only the row changes.
        if (EnterUIState == UIState.PICK_ACTION)
            UIManager.Instance.TogglePickActionState(this);
        row.Transform.DestroyChildren();
        foreach (var entry in GetButtonsToShow())
            _buttonPrefab
                ?.Instantiate(row.Transform)
                .Require<IDataUI<ButtonDisplayData>>()
                .UpdateData(new(entry));
    }

    public IEnumerable<ButtonData> GetButtonsToShow() =>
        ShowUniversalButtons ? UIManager.Instance.UniversalActionButtons.Concat(buttonDatas) : buttonDatas;

    public override string GetText() => Title;

    public override Sprite? GetSprite() => Icon;

    /// <summary>
    /// Asks the entries in turn, nested folders included, so a folder must not contain itself, even
    /// by way of the universal buttons, or the calls could recurse without end.
    /// </summary>
    public override bool ShowPip() => base.ShowPip() || GetButtonsToShow().Any(entry => entry.ShowPip());

    /// <summary>
    /// A folder unlocks with its lowest entry: tiers 2, 0 and 3 give 0, and one entry with NoTier
    /// brings it to -1. Universal buttons are not counted. Min throws on an empty list, so there
    /// must be at least one entry.
    /// </summary>
    public override int GetUnlockTier() => buttonDatas.Min(entry => entry.GetUnlockTier());

    public override int GetDisplayTier() => NoTier;

    public override SkillType? GetSkillType() => SkillType.None;
}
