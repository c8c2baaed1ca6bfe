/// <summary>The colonists' looks and titles, by order of arrival from 0.</summary>
public sealed class CharacterFXConfig : Asset
{
    /// <summary>The looks before this index are dealt out at random.</summary>
    public int RandomizeFirstNSprites = 6;
    public List<Sprite> ColonistSprites = [];
    public UDictionary<int, string> Titles = [];
}
