/// <summary>
/// Carries one analytics value as text, a whole number or a double. The constructor chosen by the
/// argument's type fills one value field and sets parameterType, and Value reads that tag to return
/// the matching field. An int argument takes the long constructor.
/// </summary>
public enum ParameterType
{
    String = 0,
    Long = 1,
    Double = 2,
}

/// <summary>One named value of an analytics event.</summary>
public readonly record struct EventParameter
{
    public readonly string parameterName;
    /// <summary>
    /// Stays empty, not null, when a number constructor is used.
    /// </summary>
    public readonly string parameterStringValue = "";
    public readonly long parameterLongValue;
    public readonly double parameterDoubleValue;
    public readonly ParameterType parameterType;

    public EventParameter(string name, string value) =>
        (parameterName, parameterStringValue, parameterType) = (name, value, ParameterType.String);

    public EventParameter(string name, long value) =>
        (parameterName, parameterLongValue, parameterType) = (name, value, ParameterType.Long);

    public EventParameter(string name, double value) =>
        (parameterName, parameterDoubleValue, parameterType) = (name, value, ParameterType.Double);

    /// <summary>
    /// Boxes the numbers, so callers handle one type for all kinds.
    /// </summary>
    public object Value =>
        parameterType switch
        {
            ParameterType.String => parameterStringValue,
            ParameterType.Long => parameterLongValue,
            _ => parameterDoubleValue,
        };

    public override string ToString() => $"{parameterName}: {Value}";
}
