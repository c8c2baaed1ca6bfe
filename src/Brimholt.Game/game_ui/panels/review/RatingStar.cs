/// <summary>One star of the rating bar.</summary>
public sealed class RatingStar : PipPanel, IDataUI<bool>
{
    public Image Image = null!;
    public SmallButton SmallButton = null!;
    public Sprite? LitStarSprite;
    public Sprite? FadedStarSprite;

    /// <summary>
    /// Needs the two sprites that Compose loads.
    /// </summary>
    public void UpdateData(bool lit) => Image.Sprite = lit ? LitStarSprite : FadedStarSprite;

    protected override SceneObject Compose()
    {
        (LitStarSprite, FadedStarSprite) = (Theme.Sprite("icons/star"), Theme.Sprite("icons/star_empty"));
        // The icon gets only a size here. Its sprite comes with the first UpdateData, which
        // RatingBar calls as it is created.
        return Icon(out Image, 56).With(new Button()).Small(out SmallButton);
    }
}
