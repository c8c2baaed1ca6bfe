/*
 * Holds what is saved of one colonist, adding experience and work switches to the inherited needs;
 * SaveData.FixData calls FixData here for each colonist, so that no table stays null after a load.
 */
namespace Tamberlyn;

/// <summary>A colonist's needs, experience and work switches.</summary>
public sealed class SaveColonistData : AttributeRecord
{
    [Saved]
    public string id = "";

    [Saved]
    public string scene = "";

    [Saved]
    public bool spawned;

    [Saved]
    public Vector3Data tpos;

    /// <summary>By level track.</summary>
    [Saved(Min = 0)]
    public Dictionary<string, float> xps = [];

    /// <summary>1 under the id of each work that is switched off.</summary>
    [Saved(Min = 0, Max = 1)]
    public Dictionary<string, int> disabled_actions = [];

    public void FixData()
    {
        attributes ??= [];
        xps ??= [];
        disabled_actions ??= [];
    }

    public bool HasXP(string track) => xps.ContainsKey(track);

    public float GetXP(string track) => xps.GetValueOrDefault(track);

    /// <summary>
    /// Rounds down, so 2.9 reads as 2.
    /// </summary>
    public int GetXPI(string track) => Maths.FloorToInt(GetXP(track));

    public void SetXP(string track, float value) => xps[track] = value;

    /// <summary>
    /// The track must have been set first; otherwise the value is dropped.
    /// </summary>
    public void AddXP(string track, float value)
    {
        if (HasXP(track))
            xps[track] += value;
    }

    public void SetActionEnabled(string action, bool enabled) => disabled_actions[action] = enabled ? 0 : 1;

    /// <summary>
    /// A work with no entry reads as 0, so it is enabled until switched off.
    /// </summary>
    public bool IsActionEnabled(string action) => disabled_actions.GetValueOrDefault(action) == 0;
}
