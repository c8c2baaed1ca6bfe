namespace Tamberlyn.Events;

/// <summary>What sets an event off.</summary>
public enum EventType
{
    None = 0,
    AutoTrigger = 1,
    AtStart = 5,
    Interval = 7,
    EnterRegion = 10,
    LeaveRegion = 11,
    AfterEvent = 20,
}
