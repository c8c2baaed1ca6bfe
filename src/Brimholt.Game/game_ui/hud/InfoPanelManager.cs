/// <summary>
/// Opens the info panel for a selected object, the wishes or the settings, and keeps one as
/// current. OnCreated registers a prefab for each type, and Open looks it up, instantiates it and
/// hands it to SetCurrentInfoPanel, which destroys the panel before it. CreateSelection also fills
/// the new panel through the IDataUI interface for the kind of data that the type calls for.
/// </summary>
public readonly record struct InfoPanelConfig(Template Prefab);

/// <summary>Hosts the one info panel that is on screen.</summary>
public sealed class InfoPanelManager : Component
{
    public readonly Dictionary<InfoPanelType, InfoPanelConfig> InfoPanels = [];

    public SceneObject SelectionFrameContainer = null!;
    public Template? FactoryPrefab;
    public Template? DecorationPrefab;
    public Template? FurniturePrefab;
    public Template? ColonistPrefab;
    public Template? StockpilePrefab;
    public Template? WishPrefab;
    public Template? TaskPrefab;
    public Template? SettingsPrefab;

    private SceneObject? currentInfopanel;

    /// <summary>
    /// A missing template leaves its type unregistered, and Open then returns null for it.
    /// Registering a type twice throws, since Add rejects a duplicate key.
    /// </summary>
    public void AddPrefab(InfoPanelType type, Template? template)
    {
        if (template is not null)
            InfoPanels.Add(type, new(template));
    }

    public void CreateSelection(InfoPanelType selectableType, SceneObject selectedObject)
    {
        // A type without a case here opens no panel, but the tutorial is still told of the
        // selection.
        switch (selectableType)
        {
            case InfoPanelType.COLONIST:
                Show(selectedObject.Require<Colonist>());
                break;
            case InfoPanelType.FACTORY:
                Show(new FactoryUIData(selectedObject.Require<Factory>()));
                break;
            case InfoPanelType.DECORATION:
                Show(selectedObject.Require<Construction>());
                break;
            case InfoPanelType.FURNITURE:
                Show(selectedObject.Require<Furniture>());
                break;
        }
        TutorialManager.Instance.OnSelection(selectableType);

        void Show<T>(T data)
        {
            var panel = Open(selectableType);
            // T comes from the argument's declared type, so the prefab must carry exactly that
            // interface: a colonist needs IDataUI<Colonist>, a factory IDataUI<FactoryUIData>. The
            // panel is filled before it is shown.
            panel?.Require<IDataUI<T>>().UpdateData(data);
            panel?.Require<UIPanel>().Show(instant: false);
        }
    }

    public void ShowWishInfo() =>
        Open(InfoPanelType.WISH)
            ?.GetComponent<WishInfo>()
            ?.UpdateData(ColonistManager.Get().RegisteredColonists);

    public void ShowSettings() => Open(InfoPanelType.SETTINGS);

    /// <summary>
    /// Takes ownership of the given object: it is destroyed when the next panel replaces it or
    /// ClearInfoPanel is called.
    /// </summary>
    public void SetCurrentInfoPanel(SceneObject newSelection)
    {
        ClearInfoPanel();
        currentInfopanel = newSelection;
        SoundManager.Click();
    }

    public void ClearInfoPanel()
    {
        currentInfopanel?.Destroy();
        // Forgetting the panel makes a second call harmless.
        currentInfopanel = null;
    }

    protected override void OnCreated()
    {
        AddPrefab(InfoPanelType.FURNITURE, FurniturePrefab);
        AddPrefab(InfoPanelType.FACTORY, FactoryPrefab);
        AddPrefab(InfoPanelType.DECORATION, DecorationPrefab);
        AddPrefab(InfoPanelType.COLONIST, ColonistPrefab);
        AddPrefab(InfoPanelType.STOCKPILE, StockpilePrefab);
        AddPrefab(InfoPanelType.WISH, WishPrefab);
        AddPrefab(InfoPanelType.SETTINGS, SettingsPrefab);
    }

    private SceneObject? Open(InfoPanelType type)
    {
        // Returns before anything is replaced, so an unregistered type leaves the current panel
        // open.
        if (!InfoPanels.TryGetValue(type, out var config))
            return null;
        var panel = config.Prefab.Instantiate(SelectionFrameContainer.Transform);
        SetCurrentInfoPanel(panel);
        return panel;
    }
}
