namespace Brimholt.Harness;

/// <summary>
/// Plays at random, by the pointer and the keys, and checks the game as it goes. Its dice are its own,
/// so the same seed on the same world makes the same moves in the same frames.
/// </summary>
public sealed partial class Monkey
{
    private const int FramesBetweenPictures = 7;
    private const int FramesBetweenChecks = 150;

    private readonly GameRun _game;
    private readonly Random _dice;
    private readonly DrawList _picture = new();
    private readonly (int Weight, Action Make)[] _moves;
    private int _lastFrame;

    public Monkey(GameRun game, int seed)
    {
        (_game, _dice) = (game, new(seed));
        _moves =
        [
            (30, GiveAnOrder),
            (12, InspectSomething),
            (25, PressAnything),
            (10, LetThemWork),
            (12, TapAnywhere),
            (8, Drag),
            (4, UseTwoFingers),
            (4, TurnTheWheel),
            (5, UseAKey),
            (2, RightClick),
            (2, Resize),
            (3, Stall),
            (1, LookAway),
            (1, Restart),
            (4, ReturnToTheMap),
        ];
    }

    public int Frames { get; private set; }

    /// <summary>The name of the move under way.</summary>
    public string Move { get; private set; } = "";

    /// <summary>Stops at the first fault: an exception, an error in the log or a check that fails.</summary>
    /// <returns>That fault, or null when all the frames were played without one.</returns>
    public string? Play(int frames)
    {
        _lastFrame = Frames + frames;
        _game.AfterFrame += Watch;
        try
        {
            while (true)
            {
                var move = ChooseMove();
                Move = move.Method.Name;
                move();
            }
        }
        catch (OutOfFrames)
        {
            return null;
        }
        catch (Exception fault)
        {
            return fault is CheckFailure ? fault.Message : fault.ToString();
        }
        finally
        {
            _game.AfterFrame -= Watch;
        }
    }

    private Action ChooseMove()
    {
        var roll = _dice.Next(_moves.Sum(move => move.Weight));
        return _moves.First(move => (roll -= move.Weight) < 0).Make;
    }

    private void Watch()
    {
        Frames++;
        if (_game.Errors is [var error, ..])
            throw new CheckFailure(error);
        if (Frames % FramesBetweenPictures == 0)
        {
            App.Draw(_picture);
            Checks.Picture(_picture);
        }
        if (Frames % FramesBetweenChecks == 0 || Frames == _lastFrame)
            Checks.All();
        if (Frames >= _lastFrame)
            throw new OutOfFrames();
    }

    private bool Chance(float share) => _dice.NextSingle() < share;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    /// <summary>Ends the run in the middle of a move.</summary>
    private sealed class OutOfFrames : Exception;
}
