/*
 * Ties the game's pause to the menu: Show pauses and Hide unpauses, so closing it by any route
 * through Hide lets the game run on. The buttons pass their work to TheGame, and only Resume hides
 * the menu itself.
 */
namespace Tamberlyn;

/// <summary>Holds the game still, and saves and loads the whole-object record.</summary>
public sealed class PauseMenu : UIPanel
{
    public PauseMenu() => InitialVisibily = false;

    public static PauseMenu? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static PauseMenu? Get() => instance;

    public static void OnClickSave() => TheGame.Get().Save();

    /// <summary>
    /// Pauses the running game before the load starts. It does not call Hide, which would unpause.
    /// </summary>
    public static void OnClickLoad()
    {
        TheGame.Get().Pause();
        TheGame.Load();
    }

    /// <summary>
    /// Pauses first, as loading does, and likewise leaves the menu's Hide out of it.
    /// </summary>
    public static void OnClickNew()
    {
        TheGame.Get().Pause();
        TheGame.Get().StartNewGame();
    }

    public void OnClickBack() => Hide(instant: false);

    public override void Show(bool instant = false)
    {
        // The override is where the pause belongs, since each caller of Show passes through it.
        base.Show(instant);
        TheGame.Get().Pause();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        TheGame.Get().Unpause();
    }

    protected override SceneObject Compose() =>
        Modal(
            Card(
                    Heading("Paused").Centered(),
                    TextButton("Resume", Theme.Green, OnClickBack),
                    TextButton("Save", Theme.Gold, OnClickSave),
                    TextButton("Load", Theme.Gold, OnClickLoad),
                    TextButton("New game", Theme.Red, OnClickNew)
                )
                .Width(300)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }
}
