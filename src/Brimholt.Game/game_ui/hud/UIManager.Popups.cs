public sealed partial class UIManager
{
    private const float ReviewDelay = 0.5f;
    private const int MostInventoryPopups = 4;

    private readonly Queue<NewColonistPopup> _newColonistQueue = [];
    private NewColonistPopup? _currentNewColonistPopup;

    /// <summary>Introduces a colonist, after those who came before.</summary>
    public void NewColonistState(Character character)
    {
        var created = NewColonistPopupPrefab.Instantiate(GamplayCanvas.Transform);
        if (!created.TryGetComponent(out NewColonistPopup? popup))
        {
            Log.Error("NewColonistPopupPrefab must have NewColonistPopup component");
            created.Destroy();
            return;
        }
        popup.UpdateData(character);
        _newColonistQueue.Enqueue(popup);
        NextColonistPopup();
    }

    public void OnCloseNewColonistPopup()
    {
        _currentNewColonistPopup = null;
        NextColonistPopup();
        var tutorial = TutorialManager.Instance;
        if (
            !ColonistPopupsVisible()
            && tutorial.IsComplete(Tutorial.FirstEverColonistUnlocked)
            && !tutorial.IsComplete(Tutorial.Review)
            && ReviewPopup.ShowAfterColonistAmounts.Contains(ColonistManager.Get().RegisteredColonists.Count)
        )
            this.RunAfterSeconds(TryShowReviewPopup, ReviewDelay);
    }

    public bool ColonistPopupsVisible() => _newColonistQueue.Count > 0 || _currentNewColonistPopup.IsAlive();

    public bool IsPanningAllowed() => !ColonistPopupsVisible();

    public void ShowDialog(DialogUIData data)
    {
        DialogArea.UpdateData(data);
        DialogArea.SetVisible(true, instant: false);
    }

    public void HideDialog() => DialogArea.SetVisible(false, instant: false);

    public void BigNotification(string text) =>
        GameData
            .Get()
            .UIConfig.BigNotificationPrefab.Instantiate(GamplayCanvas.Transform)
            .GetComponentInChildren<Label>()
            ?.Text = text;

    public void CreateInventoryPopup(ItemData item, int quantity)
    {
        if (quantity <= 0)
            return;
        // The oldest gives way, or a good harvest would run down over the buttons.
        if (InventoryPopupArea.Children.Count >= MostInventoryPopups)
            InventoryPopupArea.Children[^MostInventoryPopups].Owner.Destroy();
        // A gain is never short of stock, so it takes the positive colour.
        var line = new CostItemUIData(
            new ItemSet(item, quantity),
            AmountStored: int.MaxValue,
            ShowSign: true
        );
        InventoryPopupPrefab
            .Instantiate(InventoryPopupArea)
            .GetComponentInChildren<CostItem>()
            ?.UpdateData(line);
    }

    /// <summary>The window stays open, since its saves failed as it closed, until the player says what to do.</summary>
    public void AskAboutQuitting(string why)
    {
        // The question says it all, and the notice of the failed save would only cover it.
        SafeFile.Troubles.Clear();
        if (GamplayCanvas.GetComponentInChildren<QuitQuestion>() is { } asked)
            asked.Owner.Destroy();
        GameData
            .Get()
            .UIConfig.QuitQuestionPrefab.Instantiate(GamplayCanvas.Transform)
            .Require<QuitQuestion>()
            .Reason = why;
    }

    public void MapPickPopup() => MapPickPopupPrefab.Instantiate(GamplayCanvas.Transform);

    public void NewGamePopup(GenType genType)
    {
        MetaDataManager.SelectedGenType = genType;
        NewGamePopupPrefab.Instantiate(GamplayCanvas.Transform);
    }

    public void SetLoadingVisible(bool visible) => LoadingScreen.SetVisible(visible, instant: false);

    public void TryShowReviewPopup() =>
        StartRoutine(
            ReviewPopup.TryShowPopup(GameData.Get().UIConfig.ReviewPopupPrefab, GamplayCanvas.Transform)
        );

    private void NextColonistPopup()
    {
        if (!_currentNewColonistPopup.IsAlive() && _newColonistQueue.TryDequeue(out _currentNewColonistPopup))
            _currentNewColonistPopup.Show(instant: false);
    }

    /// <summary>The popup on screen stays there until the player closes it.</summary>
    private void ForgetColonistPopups()
    {
        while (_newColonistQueue.TryDequeue(out var waiting))
            waiting.Owner.Destroy();
        _currentNewColonistPopup = null;
    }
}
