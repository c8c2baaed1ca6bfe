namespace Tamberlyn;

/// <summary>The model of a weapon, which may bring its own animations and timing.</summary>
public sealed class EquipWeapon : EquipItem
{
    public string attack_animation = "";
    public string gather_animation = "";

    /// <summary>Seconds before the strike; 0 leaves it to the character.</summary>
    public float windup;

    /// <summary>Seconds after the strike; 0 leaves it to the character.</summary>
    public float windout;

    public override float Windup => windup;
    public override float Windout => windout;
    public override string AttackAnim => attack_animation;
    public override string GatherAnim => gather_animation;
}
