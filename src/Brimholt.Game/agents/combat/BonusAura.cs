namespace Tamberlyn;

/// <summary>Changes a need of the colonists near it, and gives them a bonus while they stay.</summary>
public sealed class BonusAura : Component
{
    private const float LingerHours = 0.01f;

    public AttributeType attribute = AttributeType.None;
    public BonusType bonus = BonusType.None;

    /// <summary>Both the need's change per game hour and the size of the bonus.</summary>
    public float value;
    public float range = 10;

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        if (game.IsPaused())
            return;
        foreach (var colonist in Colonist.GetAll())
        {
            if (colonist.IsDead() || !colonist.Selectable.IsInRange(Transform.Position, range))
                continue;
            if (attribute != AttributeType.None)
                colonist.Attributes.AddAttribute(attribute, value * game.GetGameHoursThisFrame());
            if (bonus != BonusType.None)
                colonist.Character.SetTempBonusEffect(bonus, value, LingerHours);
        }
    }
}
