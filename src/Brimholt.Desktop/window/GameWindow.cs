using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Work = System.Threading.Tasks.Task;

namespace Brimholt.Desktop;

/// <summary>
/// Runs the app in a window until that is closed or a signal asks it to quit. A window whose saves fail as it
/// closes stays open for the game to say so, until the player tries again or chooses to quit without saving; a
/// signal does not wait for an answer.
/// </summary>
internal sealed class GameWindow : Xna.Game
{
    private static readonly Vector2Int MinimumSize = new(960, 540);
    private static readonly TimeSpan SharpeningBudget = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromMilliseconds(100);

    private readonly DrawList _list = new();
    private readonly Stopwatch _sinceFirstFrame = new();
    private readonly Xna.GraphicsDeviceManager _graphics;
    private readonly Task<WindowIcon?> _icon;
    private readonly Work _appStart;
    private readonly CancellationToken _quit;
    private Painter _painter = null!;
    private InputPump _input = null!;
    private Speaker? _speaker;
    private bool _paused;
    private int _framesShown;
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;

    /// <summary>The player chose to quit without saving.</summary>
    private bool _leavesUnsaved;

    /// <summary>The game is asking the player whether to try saving again.</summary>
    private bool _isAsking;

    private bool _hasQuit;

    public GameWindow(AppOptions options, string scene, CancellationToken quit)
    {
        _quit = quit;
        // Both while the graphics device opens. Drawing the icon also readies the code that draws the sprites.
        _appStart = Work.Run(() => App.Start(options, scene));
        _icon = Work.Run(() =>
            options.Content.Find(typeof(Sprite), "ui/logo") is Sprite logo ? new WindowIcon(logo) : null
        );
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.DefaultSize.X,
            PreferredBackBufferHeight = Screen.DefaultSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        Window.AllowUserResizing = true;
        App.QuitAnswered += OnQuitAnswered;
    }

    /// <summary>Why the play could not be saved at the quit; null when it was.</summary>
    public string? Unsaved { get; private set; }

    /// <summary>Whatever the start had to tell the player has been shown.</summary>
    public bool HasShownAFrame => Volatile.Read(ref _framesShown) > 0;

    /// <summary>The quit's saves are over, and what <see cref="Unsaved"/> says is final.</summary>
    public bool HasQuit
    {
        get => Volatile.Read(ref _hasQuit);
        private set => Volatile.Write(ref _hasQuit, value);
    }

    protected override void Initialize()
    {
        // Only now, with the graphics device, is the window made that gets the events. The hidden one that the window
        // library opens before it is thrown away, and a close sent to it, by anything that finds the game's window by
        // its name, would be lost.
        Window.Title = "Brimholt";
        base.Initialize();
    }

    protected override void LoadContent()
    {
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, MinimumSize.X, MinimumSize.Y);
        (_painter, _speaker) = (new Painter(GraphicsDevice), Speaker.TryOpen());
        _painter.WarmUp();
        using var icon = _icon.GetAwaiter().GetResult();
        icon?.SetOn(Window.Handle);
        _appStart.GetAwaiter().GetResult();
        _input = new InputPump(Window);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_quit.IsCancellationRequested)
        {
            Exit();
            return;
        }

        if (_paused == _input.HasFocus)
            App.SetPaused(_paused = !_paused);
        FollowVerticalSync();
        Screen.Size = new(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        App.Step(AwaitFrame());
        _speaker?.Feed();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        App.Draw(_list);
        _painter.Paint(_list, SharpeningBudget);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_framesShown++ > 0)
            return;
        _sinceFirstFrame.Start();
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms.");
    }

    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        // Leaving unsaved writes nothing more, but tells what is lost as it is now, since a save may have succeeded
        // after the question.
        Unsaved = _leavesUnsaved ? App.Unsaved : App.Quit();
        if (Unsaved is not null && !_leavesUnsaved && !_quit.IsCancellationRequested)
        {
            args.Cancel = _isAsking = true;
            Log.Warning($"The game stays open, since it could not be saved: {Unsaved}");
            App.HoldBackQuit(Unsaved);
            return;
        }
        HasQuit = true;
        base.OnExiting(sender, args);
    }

    protected override void EndRun()
    {
        Log.Info($"Showed {_framesShown / _sinceFirstFrame.Elapsed.TotalSeconds:0} frames a second.");
        App.QuitAnswered -= OnQuitAnswered;
        _speaker?.Dispose();
        _input.Dispose();
        _painter.Dispose();
    }

    private void OnQuitAnswered(bool saving)
    {
        if (!_isAsking)
            return;
        (_leavesUnsaved, _isAsking) = (!saving, false);
        Exit();
    }

    private void FollowVerticalSync()
    {
        if (_graphics.SynchronizeWithVerticalRetrace == App.VerticalSync)
            return;
        _graphics.SynchronizeWithVerticalRetrace = App.VerticalSync;
        // Applying it also gives the window its preferred size.
        (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = (
            Window.ClientBounds.Width,
            Window.ClientBounds.Height
        );
        _graphics.ApplyChanges();
    }

    /// <returns>The seconds since the frame before.</returns>
    private float AwaitFrame()
    {
        var period =
            App.TargetFrameRate > 0 ? TimeSpan.FromSeconds(1.0 / App.TargetFrameRate) : TimeSpan.Zero;
        if (_nextFrame - _sinceFirstFrame.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep(early);
        var now = _sinceFirstFrame.Elapsed;
        // By the timetable, so that oversleeping costs no frames. A long stall is not made up for.
        _nextFrame = (now - _nextFrame < LongestCatchUp ? _nextFrame : now) + period;
        (var before, _lastFrame) = (_lastFrame, now);
        return (float)(now - before).TotalSeconds;
    }
}
