namespace Tamberlyn;

public enum ColonyAttributeType
{
    GlobalAttribute = 0,
    ColonistAverage = 10,
}

/// <summary>Keeps the <see cref="AttributeUI"/> on its object filled with a value of the whole colony.</summary>
public sealed class ColonyAttributeUI : Component
{
    public ColonyAttributeType type;
    public AttributeType attribute;

    /// <summary>Seconds.</summary>
    public float refresh_rate = 0.5f;

    private float timer = 99;

    public void UpdateUI()
    {
        if (type == ColonyAttributeType.GlobalAttribute)
            UpdateGlobal();
        else if (type == ColonyAttributeType.ColonistAverage)
            UpdateAverage();
    }

    public void UpdateGlobal()
    {
        if (ColonyManager.Get() is { } colony)
            Require<AttributeUI>()
                .SetAttribute(
                    attribute,
                    colony.GetAttributeValue(attribute),
                    colony.GetAttributeMax(attribute)
                );
    }

    public void UpdateAverage()
    {
        if (AttributeData.Get(attribute) is { } need)
            Require<AttributeUI>()
                .SetAttribute(
                    attribute,
                    ColonistManager.Get().GetAverageAttribute(attribute),
                    need.max_value
                );
    }

    protected override void OnStarted() => UpdateUI();

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer <= refresh_rate)
            return;
        timer = 0;
        UpdateUI();
    }
}
