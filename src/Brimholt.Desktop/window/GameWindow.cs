using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Brimholt.Desktop;

/// <summary>Runs the app in a window until that is closed or a signal asks it to quit.</summary>
internal sealed class GameWindow : Xna.Game
{
    private static readonly Vector2Int MinimumSize = new(960, 540);
    private static readonly TimeSpan SharpeningBudget = TimeSpan.FromMilliseconds(4);

    private readonly DrawList _list = new();
    private readonly Stopwatch _frame = new();
    private readonly Stopwatch _sinceFirstFrame = new();
    private readonly Xna.GraphicsDeviceManager _graphics;
    private readonly AppOptions _options;
    private readonly string _scene;
    private readonly CancellationToken _quit;
    private Painter _painter = null!;
    private InputPump _input = null!;
    private Speaker? _speaker;
    private bool _paused;
    private int _framesShown;

    public GameWindow(AppOptions options, string scene, CancellationToken quit)
    {
        (_options, _scene, _quit) = (options, scene, quit);
        if (!Sdl.HasDisplay)
            throw new StartupException("There is no display to open a window on.");
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.DefaultSize.X,
            PreferredBackBufferHeight = Screen.DefaultSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Brimholt", true);
    }

    protected override void LoadContent()
    {
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, MinimumSize.X, MinimumSize.Y);
        if (_options.Content.Find(typeof(Sprite), "ui/logo") is Sprite logo)
            WindowIcon.Set(Window.Handle, logo);
        (_painter, _input) = (new Painter(GraphicsDevice), new InputPump(Window));
        _speaker = Speaker.TryOpen();
        App.Start(_options, _scene);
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

    protected override void EndRun()
    {
        Log.Info($"Showed {_framesShown / _sinceFirstFrame.Elapsed.TotalSeconds:0} frames a second.");
        App.Quit();
        _speaker?.Dispose();
        _input.Dispose();
        _painter.Dispose();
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
        var early = TimeSpan.FromSeconds(1.0 / Math.Max(App.TargetFrameRate, 1)) - _frame.Elapsed;
        if (App.TargetFrameRate > 0 && early > TimeSpan.Zero)
            Thread.Sleep(early);
        var seconds = (float)_frame.Elapsed.TotalSeconds;
        _frame.Restart();
        return seconds;
    }
}
