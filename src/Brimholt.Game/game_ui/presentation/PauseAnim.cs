/// <summary>An animation that keeps game time, at the speed that it was given before it started.</summary>
public sealed class PauseAnim : AnimatorPacer
{
    protected override void OnStarted() => FindAnimator();
}
