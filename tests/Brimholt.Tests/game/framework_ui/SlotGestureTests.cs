/*
 * Feeds raw pointer events to the first craft slot and records which of its events fire, and in
 * what order. The constructor stocks two items, so that a second slot exists as a drop target.
 */
namespace Brimholt.Tests;

public sealed class SlotGestureTests : ShowcaseTest
{
    private readonly List<string> _gestures = [];
    private readonly List<CraftSlot> _slots;

    public SlotGestureTests()
    {
        Stage.Give("sword", 1);
        Stage.Give("bow", 1);
        Game.Step(2);
        _slots = Sight.Shown<CraftSlot>();
        _slots[0].onClick += _ => _gestures.Add("click");
        _slots[0].onClickDouble += _ => _gestures.Add("double");
        _slots[0].onClickLong += _ => _gestures.Add("long");
        _slots[0].onDragTo += (_, target) => _gestures.Add($"drop{_slots.IndexOf((CraftSlot)target)}");
    }

    /// <summary>
    /// At 0.1 seconds apart the second press completes a double click and the third starts afresh;
    /// at 0.4 all three are single clicks.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "click double click")]
    [InlineData(0.4f, "click click click")]
    public void ASecondPressSoonAfterIsADoubleClickAndAThirdIsNot(float apart, string gestures)
    {
        for (var i = 0; i < 3; i++)
        {
            Input.Queue(new InputEvent.PointerDown(Middle(0)));
            Input.Queue(new InputEvent.PointerUp(Middle(0)));
            Game.Run(apart);
        }
        Assert.Equal(gestures, string.Join(' ', _gestures));
    }

    /// <summary>
    /// The click is recorded even though the release lands on the other slot. After 0.7 seconds the
    /// long click has fired, and leaving the slot no longer drops anything.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "click drop1")]
    [InlineData(0.7f, "click long")]
    public void LeavingAPressedSlotDragsItUnlessItWasHeldLong(float held, string gestures)
    {
        Input.Queue(new InputEvent.PointerDown(Middle(0)));
        Game.Run(held);
        Input.Queue(new InputEvent.PointerMove(Middle(1)));
        Input.Queue(new InputEvent.PointerUp(Middle(1)));
        Game.Step(3);
        Assert.Equal(gestures, string.Join(' ', _gestures));
    }

    private Vector2 Middle(int slot) => _slots[slot].GetRect().ScreenRect.Center;
}
