/// <summary>One world type to start a new game in.</summary>
public sealed class MapItem : SmallButton, IDataUI<GenConfig>
{
    public Label NameText = null!;
    public Image MapImage = null!;

    public void UpdateData(GenConfig Data)
    {
        NameText.Text = Data.DisplaySettings.Name;
        MapImage.Sprite = Data.DisplaySettings.Image;
        // The listener keeps Data and reads its GenType at the press, not now. An item shows no
        // world's name or picture until UpdateData has run.
        SetListener(() => UIManager.Instance.NewGamePopup(Data.GenType));
    }

    protected override SceneObject Compose() =>
        Column(Icon(out MapImage, 128).Width(192), Text(out NameText, Theme.ButtonText).Bold().Centered())
            .Framed(Color.White)
            .Pad(12);
}
