/// <summary>A colonist's portrait over its name.</summary>
public sealed class ColonistIcon : Widget, IDataUI<Colonist>
{
    public Image ColonistImage = null!;
    public Label ColonistName = null!;

    /// <summary>
    /// Reads the look once per call and does not poll, so a later change of name or portrait needs
    /// another call. The colonist must have a CharacterFX.
    /// </summary>
    public void UpdateData(Colonist colonist)
    {
        var look = colonist.Require<CharacterFX>();
        ColonistImage.Sprite = look.CharacterSprite;
        ColonistName.Text = look.Name;
    }

    protected override SceneObject Compose() =>
        Column(Icon(out ColonistImage, 42), Text(out ColonistName, Theme.SmallText).Bold().Centered())
            .Gap(0)
            .Width(66);
}
