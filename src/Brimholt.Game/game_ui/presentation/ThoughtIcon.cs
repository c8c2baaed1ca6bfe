/// <summary>One point of a change of mood: it pops out over the colonist, hovers, and flies into the mood button.</summary>
public sealed class ThoughtIcon : Component
{
    /// <summary>Degrees, centred on straight up.</summary>
    public const float ARC_ANGLE = 90;

    /// <summary>Real seconds.</summary>
    public const float WORLD_MOVE_DURAION = 1;
    public const float HOVER_DURATION = 2;
    public const float UI_MOVE_DURATION = 0.8f;

    public bool IsPositiveMood = true;
    public Sprite? PositiveMoodIcon;
    public Sprite? NegativeMoodIcon;
    public EffectPlayer? WorldMoveFeedbacks;
    public EffectPlayer? CanvasMoveFeedbacks;
    public Image Image = null!;

    /// <summary>The shortest and the longest pop, in cells.</summary>
    public Vector2 RADIUS_RANGE = new(0.5f, 0.9f);

    /// <summary>Leaves the world for the display, staying where the player saw it, and sets off.</summary>
    public void SwitchToOverlayCanvas()
    {
        var display = UIManager.Instance;
        var seenAt = (Camera.Main?.WorldToScreen(Transform.Position) ?? default) / Canvas.ScreenScale;
        Require<Canvas>().Enabled = false;
        Transform.SetParent(display.ThoughtIconContainer, keepWorldPlace: false);
        Transform.LocalPosition = Vector3.Zero;
        var box = Require<Element>();
        (box.Floating, box.AlignX, box.AlignY) = (true, Align.Center, Align.Center);
        box.Offset = seenAt - display.ThoughtIconContainer.Require<Element>().Rect.Center;

        var way = display.ThoughtIconTarget.Require<Element>().Rect.Center - seenAt;
        Glide(CanvasMoveFeedbacks, new(way.X, -way.Y, 0), UI_MOVE_DURATION);
        this.RunAfterSeconds(Arrive, UI_MOVE_DURATION);
    }

    protected override void OnStarted()
    {
        Image.Sprite = IsPositiveMood ? PositiveMoodIcon : NegativeMoodIcon;
        var radius = Rng.Range(RADIUS_RANGE.X, RADIUS_RANGE.Y);
        var pop = Rotations.AboutZ(Rng.Range(-ARC_ANGLE, ARC_ANGLE) / 2).Rotate(Vector3.UnitY) * radius;
        Glide(WorldMoveFeedbacks, Transform.LocalPosition + pop, WORLD_MOVE_DURAION);
        this.RunAfterSeconds(SwitchToOverlayCanvas, WORLD_MOVE_DURAION + HOVER_DURATION);
    }

    private static void Glide(EffectPlayer? player, Vector3 destination, float seconds)
    {
        if (player?.Get<MoveEffect>() is not { } move)
            return;
        (move.Destination, player.DurationMultiplier) = (destination, seconds);
        player.Play();
    }

    private void Arrive()
    {
        UIManager.Instance.MoodButtonPulse.Play();
        Owner.Destroy();
    }
}
