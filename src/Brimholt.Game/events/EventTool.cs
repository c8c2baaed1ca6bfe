using System.Globalization;
using System.Text.RegularExpressions;

namespace Tamberlyn.Events;

/// <summary>
/// Fills the codes in a message: [i:name], [f:name] and [s:name] are variables, and [t:name] is the title of a
/// custom target.
/// </summary>
public static partial class EventTool
{
    public static string ReplaceCodes(string txt) => Code().Replace(txt, match => GetCodeValue(match.Value));

    public static string GetCodeValue(string code)
    {
        if (code.Length < 3 || code[1..^1].Split(':') is not [var letter, var name, ..])
            return "";
        var variables = SaveEventData.Get();
        return letter.ToLowerInvariant() switch
        {
            "i" => variables.GetCustomInt(name).ToString(CultureInfo.InvariantCulture),
            "f" => variables.GetCustomFloat(name).ToString(CultureInfo.InvariantCulture),
            "s" => variables.GetCustomString(name),
            "t" => EventManager.Get()?.GetTargetTitle(name) ?? "",
            _ => "",
        };
    }

    /// <summary>The game speaks one language.</summary>
    public static string Translate(string txt) => txt;

    [GeneratedRegex(@"\[\w:\w+\]")]
    private static partial Regex Code();
}
