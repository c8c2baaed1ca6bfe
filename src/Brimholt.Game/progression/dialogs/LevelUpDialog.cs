/// <summary>A colonist's news of having reached a new tier.</summary>
public sealed class LevelUpDialog(Character character, string verbName, string subjectName)
    : Dialog(LEVEL_UP_TEXT, null, PRIORITY, showCloseButton: true)
{
    /// <summary>
    /// GetFormattedText puts the verb in {0} and the noun in {1}.
    /// </summary>
    public const string LEVEL_UP_TEXT = "I've leveled up enough to {0} new {1}!";
    /// <summary>
    /// Above WishDialog's 200, so thanks are shown first.
    /// </summary>
    public const int PRIORITY = 300;

    public override string GetFormattedText() =>
        string.Format(base.GetFormattedText(), verbName, subjectName);

    /// <summary>
    /// Null after death, which makes DialogManager pass it over.
    /// </summary>
    public override Character? DefaultGetSpeaker() => character.IfAlive();
}
