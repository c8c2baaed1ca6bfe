/*
 * Follows a building site until it is finished. It accepts only objects whose construction is
 * under way, copies the progress to the bar in each frame and hides itself on completion. Both
 * destroy buttons are overridden to call off the construction instead of killing the object.
 */
namespace Tamberlyn;

/// <summary>The progress of a building site.</summary>
public sealed class ConstructingPanel : SubjectPanel<Construction>
{
    public Label title = null!;
    public ProgressBar progress = null!;

    public override int GetPriority() => 50;

    public override bool IsShowable(SelectableDeprecated candidate) =>
        candidate.GetComponent<Construction>()?.IsConstructing() == true;

    /// <summary>
    /// Subject is a Construction, which picks the overload whose confirmation calls
    /// CancelConstruct.
    /// </summary>
    public override void OnClickDestroy() => DestroyPanel.Get()?.ShowDestroy(Subject);

    public override void OnClickQuickDestroy() => Subject?.CancelConstruct();

    protected override SceneObject Compose() =>
        Frame(
            Heading(out title),
            Text("Under construction").Faded(),
            Bar(out progress, Theme.Green),
            DestroyButtons()
        );

    protected override void Fill(Construction construct) => title.Text = construct.data.title;

    protected override void Refresh(Construction construct)
    {
        (progress.value, progress.value_max) = (construct.GetProgress(), construct.GetProgressDuration());
        if (construct.IsCompleted())
            Hide(instant: false);
    }
}
