/*
 * Decides whether one configured test holds, for events, lines and answers. IsMet picks the source
 * by type and turns what it finds into a verdict in one of three ways: Wants for yes-or-no facts,
 * Accepts for numbers set against value_int or value_float, and the Compare functions for stored
 * variables. AllMet joins a list of conditions into one answer. OnStarted prepares a custom
 * condition's asset, which several components may share.
 */
using Kind = Tamberlyn.Events.NarrativeConditionType;
using Operator = Tamberlyn.Events.NarrativeConditionOperator;

namespace Tamberlyn.Events;

/// <summary>One test that an event or a line must pass. Its kind decides which of the values it reads.</summary>
public sealed class EventCondition : Component
{
    /// <summary>
    /// WeekDay maps the day count to 1 to 7: day 1 gives (1 + 6) % 7 + 1 = 1, day 7 gives 7 and day
    /// 8 gives 1 again. Adding 6 instead of taking 1 away keeps day 0 from going negative; it gives
    /// 7.
    /// </summary>
    private const int DaysPerWeek = 7;

    public Kind type;
    public Operator oper;
    public NarrativeConditionOperator2 oper2;
    /// <summary>
    /// Read only by the custom int, float and string kinds. Target sets the variable against the
    /// one named by other_target_id, and otherwise it is set against the fixed value.
    /// </summary>
    public NarrativeConditionTargetType target_type;

    /// <summary>A variable's name, a region's id, a tag or the name of a quest's counter.</summary>
    public string target_id = "";
    public string other_target_id = "";
    public SceneObject? value_object;
    public Asset? value_data;
    public GroupData? value_group;
    public CustomCondition? value_custom;
    public AttributeType value_attr;
    public int value_int;
    public float value_float;
    public string value_string = "";

    private static Inventory Stock => InventoryManager.Instance.Global;
    private static SaveEventData Variables => SaveEventData.Get();
    private bool ComparesVariables => target_type == NarrativeConditionTargetType.Target;

    /// <summary>Tests every enabled condition, even after one has failed, so that random draws stay in step.</summary>
    public static bool AllMet(List<EventCondition> conditions)
    {
        // An empty list is met, and a disabled condition counts as passed. The &= operator
        // evaluates its right side even when met is already false, which && would not do.
        var met = true;
        foreach (var condition in conditions)
            met &= !condition.Enabled || condition.IsMet();
        return met;
    }

    public static bool CompareInt(Operator oper, int ival1, int ival2) => Compare(oper, ival1, ival2);

    /// <summary>
    /// Equal and NotEqual compare floats exactly, with no tolerance, so a computed value is better
    /// tested with an ordering operator.
    /// </summary>
    public static bool CompareFloat(Operator oper, float fval1, float fval2) => Compare(oper, fval1, fval2);

    /// <summary>Texts have no order: every operator asks only whether they are equal.</summary>
    public static bool CompareString(Operator oper, string sval1, string sval2) =>
        oper switch
        {
            Operator.Equal or Operator.GreaterEqual or Operator.LessEqual => sval1 == sval2,
            Operator.NotEqual or Operator.Greater or Operator.Less => sval1 != sval2,
            _ => true,
        };

    /// <summary>
    /// What a missing reference does depends on the kind. For IsVisible and InsideRegion it counts
    /// as a no, which IsFalse turns into a pass. For items, buildings and colonist attributes it
    /// counts as 0 and is still compared, so LessEqual 0 passes. For EventTriggered, quests and
    /// custom conditions the check stands outside Wants, so the test fails whatever oper2 says.
    /// Probability draws anew on every call, while RandomValue reads a stored draw and gives the
    /// same answer until it is rolled again.
    /// </summary>
    public bool IsMet() =>
        type switch
        {
            Kind.None => Wants(true),
            Kind.IsVisible => Wants(value_object.IfAlive() is { ActiveSelf: true }),
            Kind.InsideRegion => Wants(
                value_object.IsAlive()
                    && Region.Get(target_id)?.IsInsideXZ(value_object.Transform.Position) == true
            ),
            Kind.CountSceneObjects => Accepts(Scene.Objects().Count(member => member.Tag == target_id)),
            Kind.HasItem => Accepts(value_data is ItemData item ? Stock.CountItem(item) : 0),
            Kind.HasItemGroup => Accepts(value_group is null ? 0 : Stock.CountItemGroup(value_group)),
            Kind.HasConstruction => Accepts(
                value_data is ConstructionData building ? Construction.CountConstructions(building) : 0
            ),
            Kind.HasTech => value_data is TechData tech && TechManager.IsTechCompleted(tech),
            Kind.ColonistAttribute => Accepts(
                Colonist
                    .Get(value_data as ColonistData)
                    ?.Require<ColonistAttribute>()
                    .GetAttributeValue(value_attr)
                    ?? 0f
            ),
            Kind.AverageAttribute => Accepts(ColonistManager.Get().GetAverageAttribute(value_attr)),
            Kind.Day => Accepts(SaveData.Get().day),
            Kind.WeekDay => Accepts((SaveData.Get().day + DaysPerWeek - 1) % DaysPerWeek + 1),
            Kind.DayTime => Accepts(SaveData.Get().day_time),
            Kind.EventTriggered => value_object.IfAlive()?.GetComponent<EventTrigger>() is { } trigger
                && Wants(trigger.GetTriggerCount() > 0),
            Kind.QuestStarted
            or Kind.QuestActive
            or Kind.QuestCompleted
            or Kind.QuestFailed
            or Kind.QuestProgress => value_data is QuestData quest && IsQuestMet(quest.quest_id),
            Kind.Probability => Accepts(Rng.Value),
            Kind.RandomValue => Accepts(Variables.GetCustomFloat(target_id)),
            Kind.CustomInt => Compare(
                oper,
                Variables.GetCustomInt(target_id),
                ComparesVariables ? Variables.GetCustomInt(other_target_id) : value_int
            ),
            Kind.CustomFloat => Compare(
                oper,
                Variables.GetCustomFloat(target_id),
                ComparesVariables ? Variables.GetCustomFloat(other_target_id) : value_float
            ),
            Kind.CustomString => CompareString(
                oper,
                Variables.GetCustomString(target_id),
                ComparesVariables ? Variables.GetCustomString(other_target_id) : value_string
            ),
            Kind.CustomCondition => value_custom is not null && Wants(value_custom.IsMet()),
            _ => false,
        };

    protected override void OnStarted()
    {
        // The pattern covers both no asset and an asset already started. The flag lives on the
        // asset, not on this component, so the first component to get here starts it for the
        // others.
        if (value_custom is not { inited: false })
            return;
        value_custom.inited = true;
        value_custom.Start();
    }

    /// <summary>
    /// One body serves int and float, so both follow the same rules. An operator outside the six
    /// passes.
    /// </summary>
    private static bool Compare<T>(Operator oper, T left, T right)
        where T : IComparisonOperators<T, T, bool> =>
        oper switch
        {
            Operator.Equal => left == right,
            Operator.NotEqual => left != right,
            Operator.GreaterEqual => left >= right,
            Operator.LessEqual => left <= right,
            Operator.Greater => left > right,
            Operator.Less => left < right,
            _ => true,
        };

    /// <summary>
    /// IsMet sends only the five quest kinds here, so the last arm is QuestProgress: the counter
    /// named by target_id against value_int.
    /// </summary>
    private bool IsQuestMet(string quest)
    {
        var quests = SaveQuestData.Get();
        return type switch
        {
            Kind.QuestStarted => Wants(quests.IsQuestStarted(quest)),
            Kind.QuestActive => Wants(quests.IsQuestActive(quest)),
            Kind.QuestCompleted => Wants(quests.IsQuestCompleted(quest)),
            Kind.QuestFailed => Wants(quests.IsQuestFailed(quest)),
            _ => Accepts(quests.GetQuestProgress(quest, target_id)),
        };
    }

    /// <summary>
    /// Flips the answer for IsFalse: a yes gives true != true, which fails, and a no gives false !=
    /// true, which passes. With another oper2 the answer stands.
    /// </summary>
    private bool Wants(bool answer) => answer != (oper2 == NarrativeConditionOperator2.IsFalse);

    private bool Accepts(int value) => CompareInt(oper, value, value_int);

    /// <summary>
    /// The type of the argument picks the overload, and with it the field compared. Changing a
    /// source from int to float would silently move the test from value_int to value_float.
    /// </summary>
    private bool Accepts(float value) => CompareFloat(oper, value, value_float);
}
