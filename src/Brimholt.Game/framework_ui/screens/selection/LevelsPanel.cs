/*
 * Opened by the colonist panel's Levels button and hidden along with that panel. ShowColonist
 * stores the colonist, opens the panel and fills the rows once. It has no refresh per frame of its
 * own, so RefreshPanel must be called to bring a later level change into view.
 */
namespace Tamberlyn;

/// <summary>A colonist's level on each track, as it stood when the panel opened.</summary>
public sealed class LevelsPanel : UIPanel
{
    public AttributeUI[] levels = [];

    private Colonist? colonist;

    public LevelsPanel() => InitialVisibily = false;

    public static LevelsPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static LevelsPanel? Get() => instance;

    public void ShowColonist(Colonist? shown)
    {
        colonist = shown;
        // A dead or missing colonist, or one without equipment or attributes, does not open the
        // panel.
        if (
            !shown.IsAlive()
            || shown.GetComponent<CharacterEquip>() is null
            || shown.GetComponent<ColonistAttribute>() is null
        )
            return;
        Show(instant: false);
        RefreshPanel();
    }

    public void RefreshPanel()
    {
        // Clears the rows first, so that a colonist with fewer tracks does not show the last one's
        // levels in the spare rows.
        Array.ForEach(levels, row => row.Hide());
        if (colonist.IfAlive()?.GetComponent<ColonistAttribute>() is not { } tracks)
            return;
        foreach (var (row, track) in levels.Zip(tracks.levels))
            row.SetLevel(track, tracks.GetLevel(track.id), track.level_max);
    }

    protected override SceneObject Compose() =>
        Window(this, Heading("Levels"), 360, Column(Several(out levels, 6)));

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }
}
