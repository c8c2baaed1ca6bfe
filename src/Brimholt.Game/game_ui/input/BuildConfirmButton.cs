/// <summary>Keeps the confirm button pressable only while there is something to confirm.</summary>
public sealed class BuildConfirmButton : PipPanel
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Starts without the pip, so none shows before OnFrame has worked out whether it belongs
        // there.
        SetPipVisibility(false);
    }

    protected override void OnFrame()
    {
        if (!TryGetComponent(out Button? button))
            return;
        button.Interactable = UIManager.Instance.CanConfirmBuild();
        var tutorial = TutorialManager.Instance;
        // The pip guides new players: it shows on a pressable button until both tutorials are
        // complete. With MarkWood done and PlaceStockpile not, it still shows.
        SetPipVisibility(
            button.Interactable
                && !(tutorial.IsComplete(Tutorial.MarkWood) && tutorial.IsComplete(Tutorial.PlaceStockpile))
        );
    }
}
