/// <summary>Fades the scene's light between day and night.</summary>
public sealed class LightFX : Component
{
    /// <summary>
    /// A full turn of 360 degrees over 24 hours.
    /// </summary>
    private const float DegreesPerHour = 15;

    private AmbientLight _ambient = null!;
    private DirectionalLight? dir_light;
    private Quaternion start_rot;

    public float light_ambient_day = 1;
    public float light_directional_day = 1;
    public float light_ambient_night = 0.5f;
    public float light_directional_night = 0.5f;
    public float shadow_night = 0.2f;
    public Color color_day = Color.White;
    public Color color_night = Color.White;

    /// <summary>Units of intensity or colour per second.</summary>
    public float transition_speed = 0.2f;
    public bool rotate_shadows;

    public DirectionalLight? GetDirectionalLight() => DirectionalLight.Main;

    /// <summary>
    /// At a speed of 0.2, ambient light going from 0.5 to 1 takes 2.5 seconds. The game's speed
    /// multiplier plays no part.
    /// </summary>
    public void UpdateLights(float speed) => Approach(Time.Delta * speed);

    protected override void OnStarted()
    {
        _ambient = Scene.Find<AmbientLight>() ?? Owner.Add<AmbientLight>();
        dir_light = GetDirectionalLight();
        // Kept so that each turn is worked out from the first rotation and does not pile up on the
        // last one.
        start_rot = dir_light?.Transform.Rotation ?? Quaternion.Identity;
        // Not by speed: before the first frame no time has passed.
        Approach(float.PositiveInfinity);
    }

    protected override void OnFrame() => UpdateLights(transition_speed);

    /// <summary>
    /// The step is the most that a value may change in this call. An infinite one lands on the
    /// targets at once.
    /// </summary>
    private void Approach(float step)
    {
        var night = TheGame.Get().IsNight();
        _ambient.Intensity = Maths.MoveTowards(
            _ambient.Intensity,
            night ? light_ambient_night : light_ambient_day,
            step
        );
        // A scene may have no directional light, or lose it later. The ambient light has been
        // moved by then.
        if (dir_light.IfAlive() is not { } sun)
            return;
        sun.Intensity = Maths.MoveTowards(
            sun.Intensity,
            night ? light_directional_night : light_directional_day,
            step
        );
        sun.ShadowStrength = Maths.MoveTowards(sun.ShadowStrength, night ? shadow_night : 1, step);
        sun.Color = Color.MoveTowards(sun.Color, night ? color_night : color_day, step);
        // Follows the clock directly, not the step: a day_time of 6 gives 6 * 15 + 180, or 270
        // degrees about the Y axis.
        if (rotate_shadows)
            sun.Transform.Rotation =
                Rotations.Euler(0, SaveData.Get().day_time * DegreesPerHour + 180, 0) * start_rot;
    }
}
