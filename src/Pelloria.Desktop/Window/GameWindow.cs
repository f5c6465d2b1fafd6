using System.Diagnostics;
using Pelloria.Platform;
using Pelloria.Platform.Hosting;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>
/// The native window and its frame loop: input, engine update, the draw list composed at design
/// size with the host's overlays, letterboxed into the window, end of frame, preferences.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Pelloria Salon";
    private const float MaxDelta = 0.25f;
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private static readonly Raylib_cs.Color Bars = new(246, 226, 236, 255);
    private readonly TextureCache textures = new();
    private readonly GameFont font;
    private readonly TextDrawer text;
    private readonly DrawListRenderer renderer;
    private readonly InputReader input = new();
    private readonly WindowPlaceFile place;
    private WindowRect windowed;

    /// <summary>Opens the window where it was left last time, or fitted to the screen (an asked-for
    /// size is taken as it is, times the screen's scale); the engine is made afterwards, since
    /// art and sound need the device.</summary>
    public GameWindow((int Width, int Height)? size, WindowPlaceFile place, Action<string> log)
    {
        // Finding the font and painting the icon need no window: they run while it opens.
        var fontFace = Task.Run(FontLocator.Find);
        var icon = Task.Run(WindowIcon.Paint);
        this.place = place;
        // Hidden until it has its size and place, so it does not jump on screen.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        // Without a window every later call would crash the process: stop here with a clear word.
        if (!Raylib.IsWindowReady()) throw new NoDisplayException(Environment.GetEnvironmentVariable("DISPLAY") ?? "");
        Raylib.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        var opened = Open(size, place.Read());
        Raylib.SetWindowSize(opened.Width, opened.Height);
        Raylib.SetWindowPosition(opened.X, opened.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        log($"window {opened.Width}x{opened.Height} at {opened.X},{opened.Y}");
        Raylib.SetTargetFPS(60);
        // Escape belongs to the game (it is its back key), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply(icon.Result);
        if (!input.Listen()) log("the button is read once a frame: taps shorter than a frame may be missed");
        Target = new DesignTarget();
        font = GameFont.Load(fontFace.Result, log);
        text = new TextDrawer(font);
        renderer = new DrawListRenderer(new MeshDrawer(textures), text);
    }

    private static WindowRect Open((int Width, int Height)? size, WindowRect? stored)
    {
        var areas = WorkAreas.All();
        var monitor = Raylib.GetCurrentMonitor();
        var main = areas.Count == 0 ? new WindowRect(0, 0, DefaultWidth, DefaultHeight) : areas[Math.Clamp(monitor, 0, areas.Count - 1)];
        if (size is not { } asked) return WindowFit.Choose(stored, areas, main);
        // A HiDPI screen draws everything larger: the asked size grows with its scale.
        var scale = MathF.Max(1f, Raylib.GetWindowScaleDPI().Y);
        return WindowFit.Centred(main, (int)(asked.Width * scale), (int)(asked.Height * scale));
    }

    public DesignTarget Target { get; }

    /// <summary>The size of a picture captured now: the game's area of the window.</summary>
    public (int Width, int Height) PictureSize { get; private set; } = (1, 1);

    /// <summary>Seconds from process start to the first frame shown, once shown.</summary>
    public double? FirstFrameSeconds { get; private set; }

    /// <summary>Runs frames until the window closes, the game quits, the script ends or the frame limit;
    /// with stats, times each frame's update (with its end), draw and present (with the wait for 60 fps).</summary>
    public int Run(Engine engine, DesktopServices services, IInputDriver? script, int? maxFrames, FrameStats? stats = null)
    {
        for (var frame = 0; maxFrames == null || frame < maxFrames; frame++)
        {
            if (Raylib.WindowShouldClose() || engine.QuitRequested) break;
            var delta = Math.Clamp(Raylib.GetFrameTime(), 0f, MaxDelta);
            var box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            PictureSize = ShownPicture.Size(box);
            var frameInput = script?.NextInput(delta) ?? input.Read(box);
            if (frameInput.KeysPressed.Contains("F11")) ToggleFullscreen();
            if (script is { Finished: true }) break;
            var started = Stopwatch.GetTimestamp();
            engine.Update(delta, services.Share.Filter(frameInput));
            var updated = Stopwatch.GetTimestamp();
            var list = engine.Draw();
            Target.Begin();
            renderer.Draw(list);
            services.Capture.Answer(() => ShownPicture.Scale(Target.ReadBack(), PictureSize));
            services.Toasts.Draw(delta, text);
            services.Share.Draw(text);
            Target.End();
            var drawn = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Bars);
            Target.Present(box);
            Raylib.EndDrawing();
            var shown = Stopwatch.GetTimestamp();
            if (FirstFrameSeconds == null) FirstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            else font.Refine();
            var ending = Stopwatch.GetTimestamp();
            engine.EndFrame();
            stats?.Add(Ms(started, updated) + Ms(ending, Stopwatch.GetTimestamp()), Ms(updated, drawn), Ms(drawn, shown));
            services.Preferences.SaveIfDirty();
            script?.AfterFrame();
            if (script is { Finished: true }) break;
        }
        services.Preferences.SaveIfDirty();
        return script?.ExitCode ?? (engine.ErrorCount == 0 ? 0 : 1);
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    // Full screen takes the monitor's size; leaving it gives back the window's last size.
    private void ToggleFullscreen()
    {
        if (!Raylib.IsWindowFullscreen())
        {
            windowed = Current();
            var monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        else
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(windowed.Width, windowed.Height);
            Raylib.SetWindowPosition(windowed.X, windowed.Y);
        }
    }

    private static WindowRect Current()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowRect((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void Dispose()
    {
        // The next run opens where this one was left (the windowed place, if it ends full screen).
        place.Write(Raylib.IsWindowFullscreen() ? windowed : Current());
        textures.Dispose();
        font.Dispose();
        Target.Dispose();
        Raylib.CloseWindow();
    }
}
