/*
 * Holds keys through the input queue and reads TheControls after a frame has taken them in.
 * Movement reflects held keys, while number, menu and accept presses count for one frame.
 */
namespace Brimholt.Tests;

public sealed class TheControlsTests : TestApp
{
    private readonly TheControls _controls = new();

    public TheControlsTests() => Start(() => [new SceneObject("Controls") { _controls }]);

    /// <summary>
    /// A and W give a diagonal of length 1, 0.7071 on each axis. A and Left stay at -1 rather than
    /// -2, and A and Right cancel out.
    /// </summary>
    [Theory]
    [InlineData(Key.A, Key.W, -0.7071f, 0.7071f)]
    [InlineData(Key.A, Key.Left, -1, 0)]
    [InlineData(Key.A, Key.Right, 0, 0)]
    public void LettersAndArrowsAddUpToAtMostFullSpeed(Key first, Key second, float x, float y)
    {
        Hold(first, second);
        Assert.InRange(Vector2.Distance(new(x, y), _controls.GetMove()), 0, 0.001f);
    }

    [Fact]
    public void PressesLastOneFrameThoughTheKeysStayDown()
    {
        var accepted = 0;
        _controls.onMenuAccept += () => accepted++;

        Hold(Key.D7, Key.D3, Key.Up, Key.Enter);
        Assert.Equal((true, true), (_controls.IsPressNumber(7), _controls.IsUIPressUp()));

        Step();
        // No key was released, yet the presses are gone and Enter still counts once.
        Assert.Equal((false, false, 1), (_controls.IsPressNumber(7), _controls.IsUIPressAny(), accepted));
    }

    /// <summary>
    /// Sends no key-up, so the keys stay down in later steps.
    /// </summary>
    private static void Hold(params Key[] keys)
    {
        foreach (var key in keys)
            Input.Queue(new InputEvent.KeyDown(key));
        Step();
    }
}
