using System.Diagnostics;
using System.Runtime;
using Pelloria.Art;
using Pelloria.Desktop.Window.Input;
using Pelloria.Desktop.Window.Native;
using Pelloria.Desktop.Window.Rendering;
using Pelloria.Desktop.Window.Text;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>
/// The native window and its frame loop: input, engine update, the draw list drawn at the size it
/// is shown with the host's overlays, straight into the window's letterbox beside the scene's
/// backdrop continued (or composed in a target when the frame is kept as a picture), end of frame,
/// preferences.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Pelloria Salon";
    private const float MaxDelta = 0.25f;
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    // Uploads a held frame may take before it is shown.
    private const double UploadBudgetMs = 8;
    // Art a scene coming in does not draw and nothing drew for this long leaves the GPU: what the
    // scene before a loading screen showed goes as the next comes in; the loading screen's own stays.
    private const double IdleArtSeconds = 4;
    private readonly TextureCache textures = new();
    private readonly GameFont font;
    private readonly TextDrawer text;
    private readonly DrawListRenderer renderer;
    private readonly InputReader input = new();
    private readonly SideBars sides = new();
    private readonly YoungGarbage garbage = new();
    private readonly WindowPlaceFile place;
    private DesktopServices? overlays;
    // The list drawn last, whether it still holds the frame shown (the engine builds each frame
    // into the same list) and whether the target holds that frame's picture.
    private DrawList? lastList;
    private bool listHoldsLast;
    private bool targetHoldsLast;
    // Pixels filled keeping a frame in the target, counted with the next frame shown.
    private long keptPixels;
    // Whether a hold left the window undrawn since the last frame drawn, and whether raylib's
    // frame time, read at the next frame's start, counts that hold.
    private bool heldWithoutDrawing;
    private bool frameTimeHasHold;
    // Whether the held frame before found every picture of its list up.
    private bool artWasUp;
    private WindowRect windowed;
    private long lastShown;
    private int shownFrames;
    private string scene = "";
    private DateTime? firstShown;

    /// <summary>Opens the window where it was left last time, or fitted to the screen (an asked-for
    /// size is taken as it is, times the screen's scale); the engine is made afterwards, since
    /// art and sound need the device.</summary>
    public GameWindow((int Width, int Height)? size, WindowPlaceFile place, Action<string> log)
    {
        // Finding the font, rasterising its letters and painting the icon need no window: they run while it opens.
        var fontFace = Task.Run(FontLocator.Find);
        var fontAtlas = fontFace.ContinueWith(found => found.Result is { } face ? GameFont.Rasterise(face) : null, TaskScheduler.Default);
        var icon = Task.Run(WindowIcon.Paint);
        this.place = place;
        // Hidden until it has its size and place, so it does not jump on screen.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        // Made at the size it will most likely have: a window resized before its first frames
        // makes its buffers again, which costs the second frame shown tens of milliseconds.
        var stored = place.Read();
        var (guessWidth, guessHeight) = size ?? (stored is { } last ? (last.Width, last.Height) : (DefaultWidth, DefaultHeight));
        Raylib.InitWindow(guessWidth, guessHeight, Title);
        // Without a window every later call would crash the process: stop here with a clear word.
        if (!Raylib.IsWindowReady()) throw new NoDisplayException(Environment.GetEnvironmentVariable("DISPLAY") ?? "");
        Raylib.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        var opened = Open(size, stored);
        if (opened.Width != Raylib.GetScreenWidth() || opened.Height != Raylib.GetScreenHeight()) Raylib.SetWindowSize(opened.Width, opened.Height);
        Raylib.SetWindowPosition(opened.X, opened.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        log($"window {opened.Width}x{opened.Height} at {opened.X},{opened.Y}");
        Raylib.SetTargetFPS(60);
        // Escape belongs to the game (it is its back key), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply(icon.Result);
        if (!input.Listen()) log("the button is read once a frame: taps shorter than a frame may be missed");
        Target = new DesignTarget();
        ShowFirst();
        font = new GameFont(fontFace.Result, fontAtlas, log);
        text = new TextDrawer(font);
        renderer = new DrawListRenderer(new MeshDrawer(textures), text, textures);
    }

    /// <summary>The first frame, as soon as the window shows: the splash's colour, which the
    /// frames held while the splash builds leave up.</summary>
    private void ShowFirst()
    {
        var splash = Palette.Screens.Splash;
        var colour = new Raylib_cs.Color(splash.Red, splash.Green, splash.Blue, (byte)255);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(colour);
        Raylib.EndDrawing();
        lastShown = Stopwatch.GetTimestamp();
        firstShown = DateTime.UtcNow;
        shownFrames++;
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

    /// <summary>The size of a picture captured now: the game's area of the window, which frames are drawn at.</summary>
    public (int Width, int Height) PictureSize => Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).PixelSize;

    /// <summary>Seconds from process start to the first frame shown, once shown.</summary>
    // Reading the process's start costs tens of milliseconds the first time: done when asked, not in a frame.
    public double? FirstFrameSeconds => firstShown is { } at ? (at - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalSeconds : null;

    /// <summary>Runs frames until the window closes, the game quits, the script ends or the frame limit;
    /// with stats, times each frame's update (with its end), draw and present (with the wait for 60 fps).</summary>
    public int Run(Engine engine, DesktopServices services, IInputDriver? script, int? maxFrames, FrameStats? stats = null)
    {
        overlays = services;
        for (var frame = 0; maxFrames == null || frame < maxFrames; frame++)
        {
            if (Raylib.WindowShouldClose() || engine.QuitRequested) break;
            var delta = Delta();
            var box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // Before the first scene, and while a scene builds its later parts, the frame before stays
            // up; the child's taps wait for the frame that shows the scene.
            var building = engine.Scenes.Active == null || engine.Scenes.BuildsLater;
            var frameInput = script?.NextInput(delta) ?? (building ? input.Steady : input.Read(box));
            if (frameInput.KeysPressed.Contains("F11")) ToggleFullscreen();
            if (script is { Finished: true }) break;
            var started = Stopwatch.GetTimestamp();
            engine.Update(delta, services.Share.Filter(frameInput));
            var updated = Stopwatch.GetTimestamp();
            // Before the first scene there is nothing to draw.
            var list = engine.Scenes.Active == null ? new DrawList() : engine.Draw();
            listHoldsLast = false;
            var listed = Stopwatch.GetTimestamp();
            textures.Fit(box.Scale);
            if (engine.Scenes.ActiveSceneName != scene)
            {
                scene = engine.Scenes.ActiveSceneName;
                textures.DropIdle(IdleArtSeconds, list);
            }
            if (building)
            {
                HoldWhileBuilding(engine, list, box, stats);
                script?.AfterFrame();
                continue;
            }
            ShowWhileArtLoads(list, box, stats, engine.Scenes.ActiveSceneName);
            sides.Follow(list, box, (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), box.PixelSize, textures.IsOpaque);
            var composing = Stopwatch.GetTimestamp();
            services.Capture.AnswerOffscreen(DrawOffscreen);
            // A frame asked for as a picture is composed where it can be read back; every other
            // frame goes straight into the window, without a copy.
            var kept = services.Capture.IsWaiting;
            if (kept)
            {
                Compose(list, box, delta);
                services.Capture.Answer(Target.ReadBack);
            }
            else if (Target.IsLoaded) Target.Dispose();
            Raylib.BeginDrawing();
            sides.Draw(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (kept) Target.Present(box);
            else DrawInWindow(list, box, delta);
            var drawn = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            Drawn();
            var shown = Stopwatch.GetTimestamp();
            (lastList, listHoldsLast, targetHoldsLast) = (list, true, kept);
            firstShown ??= DateTime.UtcNow;
            shownFrames++;
            var ending = Stopwatch.GetTimestamp();
            engine.EndFrame();
            garbage.AfterFrame();
            // Pixels: the draw list drawn at the shown size, and a kept frame's copy into the window.
            var pixels = renderer.Filled + (kept ? ShownPixels : 0) + keptPixels;
            keptPixels = 0;
            stats?.Add(SinceShown(shown), Ms(started, updated) + Ms(ending, Stopwatch.GetTimestamp()), Ms(updated, listed) + Ms(composing, drawn), Ms(drawn, shown), pixels, engine.Scenes.ActiveSceneName);
            services.Preferences.SaveIfDirty();
            script?.AfterFrame();
            if (script is { Finished: true }) break;
        }
        services.Preferences.SaveIfDirty();
        return script?.ExitCode ?? (engine.ErrorCount == 0 ? 0 : 1);
    }

    /// <summary>The frame shown now, read back from the target (composed there again if it went
    /// into the window), or from the window while it holds a frame whose list is gone.</summary>
    public CapturedImage ShownPicture()
    {
        var box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        KeepLast(box);
        return targetHoldsLast && Target.IsLoaded ? Target.ReadBack() : WindowPixels.Read(box);
    }

    // The list with the host's overlays, into the target at the size shown.
    private void Compose(DrawList list, Letterbox box, float delta)
    {
        Target.Fit(box);
        Target.Begin();
        renderer.Draw(list, Target.View);
        DrawOverlays(delta);
        Target.End();
    }

    // Inside BeginDrawing: the list and the overlays straight into the game's area of the window.
    private void DrawInWindow(DrawList list, Letterbox box, float delta)
    {
        var view = DesignView.InWindow(box);
        view.Begin();
        renderer.Draw(list, view);
        DrawOverlays(delta);
        view.End();
    }

    private void DrawOverlays(float delta)
    {
        if (overlays == null) return;
        overlays.Toasts.Draw(delta, text);
        overlays.Share.Draw(text, textures);
    }

    // Makes the target hold the frame shown last, to be shown again or read back, while the list still holds it.
    private void KeepLast(Letterbox box)
    {
        if ((targetHoldsLast && Target.IsLoaded) || lastList == null || !listHoldsLast) return;
        Compose(lastList, box, 0f);
        targetHoldsLast = true;
        keptPixels += renderer.Filled;
    }

    // A hold that left the window as it was does not count as game time: the frame after it
    // takes one frame's time.
    private float Delta()
    {
        var delta = Math.Clamp(Raylib.GetFrameTime(), 0f, MaxDelta);
        if (!frameTimeHasHold) return delta;
        frameTimeHasHold = false;
        return MathF.Min(delta, 1f / 60f);
    }

    // After each frame drawn: raylib's frame time now runs from the frame drawn before, over any hold.
    private void Drawn()
    {
        frameTimeHasHold = heldWithoutDrawing;
        heldWithoutDrawing = false;
    }

    /// <summary>A picture the game keeps, drawn at the design size in a target of its own, freed at once.</summary>
    private CapturedImage DrawOffscreen(DrawList picture)
    {
        using var design = new DesignTarget();
        design.Fit(Letterbox.For(DesignTarget.Width, DesignTarget.Height));
        design.Begin();
        renderer.Draw(picture, design.View);
        var image = design.ReadBack();
        design.End();
        return image;
    }

    private static void Reclaim()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // Milliseconds from the frame shown before to this one: what the player sees as the frame's length.
    private double SinceShown(long shown)
    {
        var since = lastShown == 0 ? 0 : Ms(lastShown, shown);
        lastShown = shown;
        return since;
    }

    private long ShownPixels => (long)Target.Size.Width * Target.Size.Height;

    /// <summary>
    /// Until every texture the list draws is painted (on workers) and uploaded (a few a frame),
    /// the window keeps showing the last frame, the loading screen as a rule, at full
    /// rate; the game waits, so the frame that shows new art only draws it.
    /// </summary>
    private void ShowWhileArtLoads(DrawList list, Letterbox box, FrameStats? stats, string scene)
    {
        var held = false;
        while (!Raylib.WindowShouldClose())
        {
            var started = Stopwatch.GetTimestamp();
            var ready = textures.Prepare(list, UploadBudgetMs);
            if (ready && !held) return;
            held = true;
            ShowHeld(box, stats, scene, started);
            if (!ready) continue;
            // The painted pixels of the new art are garbage once it is up; returning them while
            // the last frame is still shown, in a frame of their own, keeps the run's memory to
            // what it shows without making any frame long.
            started = Stopwatch.GetTimestamp();
            Reclaim();
            ShowHeld(box, stats, scene, started);
            return;
        }
    }

    private void ShowHeld(Letterbox box, FrameStats? stats, string scene, long started)
    {
        var prepared = Stopwatch.GetTimestamp();
        ShowLast(box);
        var shown = Stopwatch.GetTimestamp();
        stats?.Add(SinceShown(shown), 0, Ms(started, prepared), Ms(prepared, shown), (targetHoldsLast ? ShownPixels : 0) + keptPixels, scene);
        keptPixels = 0;
    }

    /// <summary>While a scene builds its later parts, one a frame, the last frame stays up
    /// at full rate, and the art the scene draws so far starts painting.</summary>
    private void HoldWhileBuilding(Engine engine, DrawList list, Letterbox box, FrameStats? stats)
    {
        var started = Stopwatch.GetTimestamp();
        // The font goes up on a held frame of its own once the scene's art so far is up, before any
        // text shows, and once its letters are ready: a held frame never waits for them.
        var artUp = textures.Prepare(list, UploadBudgetMs) && list.Commands.Count > 0;
        if (artUp && artWasUp && font.IsReady) font.Load();
        artWasUp = artUp;
        var prepared = Stopwatch.GetTimestamp();
        ShowLast(box);
        var shown = Stopwatch.GetTimestamp();
        var since = SinceShown(shown);
        // The next part is built once the frame is held, so each frame's time holds one part; the
        // frame counts for the scene the part builds.
        engine.EndFrame();
        stats?.Add(since, 0, Ms(started, prepared), Ms(prepared, shown), (targetHoldsLast ? ShownPixels : 0) + keptPixels, engine.Scenes.ActiveSceneName);
        keptPixels = 0;
    }

    // The target's picture of the last frame when it was kept there (a captured frame); else the
    // window is left showing the frame as it is, for the rest of a frame's time: drawing the
    // picture again would cost a whole frame's filling on a frame that is already busy.
    private void ShowLast(Letterbox box)
    {
        if (!targetHoldsLast || !Target.IsLoaded)
        {
            Raylib.PollInputEvents();
            // The rest of a 60 Hz frame since the last one, so holding keeps the frame's pace.
            var rest = 1.0 / 60.0 - Stopwatch.GetElapsedTime(lastShown).TotalSeconds;
            if (rest > 0) Raylib.WaitTime(rest);
            heldWithoutDrawing = true;
            return;
        }
        Raylib.BeginDrawing();
        sides.Draw(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Target.Present(box);
        Raylib.EndDrawing();
        Drawn();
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
        sides.Dispose();
        font.Dispose();
        Target.Dispose();
        Raylib.CloseWindow();
    }
}
