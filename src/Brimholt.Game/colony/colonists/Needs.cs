namespace Tamberlyn;

/// <summary>A set of needs, each held between 0 and its maximum: a colonist's or the colony's.</summary>
public abstract class Needs : Component
{
    private const float DefaultMax = 100;

    /// <summary>In the order they are updated.</summary>
    public List<AttributeData> attributes = [];

    /// <summary>They live in a save record, which a restore may replace.</summary>
    protected abstract Dictionary<AttributeType, float> Values { get; }

    protected virtual bool CanChange => true;

    /// <summary>Whose needs they are, as the log tells it.</summary>
    protected virtual string Holder => $"the object \"{Owner.Name}\"";

    public AttributeData? GetAttribute(AttributeType type)
    {
        foreach (var need in attributes)
        {
            if (need.type == type)
                return need;
        }
        return null;
    }

    public bool HasAttribute(AttributeType type) =>
        Values.ContainsKey(type) && GetAttribute(type) is not null;

    public float GetAttributeValue(AttributeType type) => Values.GetValueOrDefault(type);

    public float GetAttributeMax(AttributeType type) => GetAttribute(type)?.max_value ?? DefaultMax;

    public void AddAttribute(AttributeType type, float value) =>
        SetAttribute(type, GetAttributeValue(type) + value);

    public void SetAttribute(AttributeType type, float value)
    {
        if (CanChange && HasAttribute(type))
            Values[type] = Maths.Clamp(value, 0, GetAttributeMax(type));
    }

    public bool IsAttributeMaxed(AttributeType type) => GetAttributeValue(type) >= GetAttributeMax(type);

    public bool IsDepleted(AttributeType type) => GetAttributeValue(type) <= 0;

    public bool IsAnyDepleted() => attributes.Exists(need => IsDepleted(need.type));

    /// <summary>Needs speak through moods, so there is no status line.</summary>
    public string GetStatusText() => "";

    /// <summary>
    /// A need that was saved beyond its range, as past a maximum that the content has since lowered, is brought
    /// back into it once, and the log says so.
    /// </summary>
    protected override void OnStarted()
    {
        foreach (var need in attributes)
        {
            var start = Maths.Clamp(need.start_value, 0, need.max_value);
            if (!Values.TryGetValue(need.type, out var saved))
            {
                Values[need.type] = start;
                continue;
            }
            var kept = float.IsNaN(saved) ? start : Maths.Clamp(saved, 0, need.max_value);
            if (kept == saved)
                continue;
            Log.Warning(
                $"{need.type} of {Holder} was {saved}, outside 0 to {need.max_value}, and is {kept} now."
            );
            Values[need.type] = kept;
        }
    }
}
