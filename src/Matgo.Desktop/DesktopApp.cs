using System.Diagnostics;
using System.Runtime.InteropServices;
using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;
using Matgo.Art.Text;
using Matgo.Desktop.Audio;
using Matgo.Desktop.Cli;
using Matgo.Desktop.Fonts;
using Matgo.Desktop.Host;
using Matgo.Desktop.Rendering;
using Matgo.Desktop.Window;
using Matgo.Engine.Logging;
using Matgo.Engine;
using Matgo.Engine.Prefs;
using Matgo.Engine.Resources;
using Matgo.Engine.Timing;


namespace Matgo.Desktop;

/// <summary>Puts the window, renderer, input, audio and the game's stage together and runs the loop.</summary>
public static class DesktopApp
{
    public const string LogFileName = "matgo.log";

    /// <summary>The exit code when another game already runs on the same data folder.</summary>
    public const int ExitDataFolderInUse = 3;

    public static int Run(DesktopOptions options)
    {
        var started = Stopwatch.StartNew();
        var dataDir = DataFolder.Resolve(options.DataDir);
        // Held to the end, past the last save: a second game on this folder would write over our progress.
        using var folderLock = DataFolderLock.Acquire(dataDir);
        switch (folderLock.State)
        {
            case DataFolderLockState.HeldByAnother:
                Log.Error(folderLock.Message + (BringHolderForward(dataDir)
                    ? "; its window is brought to the front and this one exits"
                    : "; this one exits (close the other window to play here)"));
                return ExitDataFolderInUse;
            case DataFolderLockState.Unavailable:
                Log.Error((DataFolderCheck.Problem(dataDir) is { } why ? "data folder: " + why : folderLock.Message) + "; the game does not start, as nothing played could be kept " +
                          "(give a folder that can be written with --data-dir or " + DataFolder.EnvironmentVariable + ")");
                return 1;
        }

        Log.OpenFile(Path.Combine(dataDir, LogFileName));
        Matgo.Game.Game.Replay.HandRecords.Open(dataDir);
        Log.Line($"Matgo starting; data folder {dataDir}" + (options.Seed is { } seed ? $", seed {seed}" : ""));

        // Work that needs no window runs while the window opens: the store, the art catalogue (and the
        // cache's key of this build, the first use of which reads the bundled fonts), the font search,
        // the audio device, the stage with its first screen, and compiling the code of a frame.
        _ = DrawingWarmUp.Start();
        var storeTask = Task.Run(() => new FilePreferences(dataDir));
        var catalogueTask = Task.Run(() =>
        {
            var c = ArtCatalogue.CreateDefault();
            // The smallest picture read once (painted once, the first time ever): the first frame's
            // pictures are then read from the cache on several threads without each waiting for that code to compile.
            if (c.Images.Count > 0) new ArtCache().Get(c.Images.Values.MinBy(i => i.PixelWidth * i.PixelHeight)!);
            return c;
        });
        var faceTask = Task.Run(() => GlyphAtlas.Warm(FontFace.Open(FontSearch.Candidates(new MachineFontSystem(), options.FontFile,
            [ArtFonts.PathOf(ArtFonts.GothicBold), ArtFonts.PathOf(ArtFonts.RoundBold)]))));
        var audioTask = catalogueTask.ContinueWith(c =>
        {
            var library = new SoundLibrary(c.Result, new SoundCache());
            return (Sounds: library, Output: new RaylibAudioOutput(library));
        }, TaskScheduler.Default);
        var stageTask = audioTask.ContinueWith(a =>
        {
            var stage = new Stage(new RealClock(), new ResourceRegistry(new ArtResourceSource(catalogueTask.Result)), a.Result.Output)
            {
                CatchCallbackErrors = true,
            };
            Matgo.Game.Common.GameBoot.Install(stage, storeTask.Result, options.Seed);
            Matgo.Game.Common.GameBoot.OpenFirstScreen(stage, straightToTable: options.Table);
            if (options.ReplayFile is { } replay) Matgo.Game.Game.Replay.ReplayLaunch.OpenFile(stage, replay);
            if (options.Autoplay) Matgo.Game.Scenes.Table.TableAutoplay.Attach(stage, pressesNext: !options.AutoplayLeavesSettlement);
            return stage;
        }, TaskScheduler.Default);

        var windowMemory = new WindowMemory(dataDir);
        GameWindow window;
        try
        {
            window = new GameWindow(windowMemory.Load());
        }
        catch (Exception e)
        {
            Log.Error("window: " + e.Message);
            faceTask.Result?.Dispose();
            Task.WaitAny(stageTask); // done with the audio output, whether it built or failed
            audioTask.Result.Output.Dispose();
            return 1;
        }

        var exitCode = 0;
        using (window)
        {
            var catalogue = catalogueTask.Result;
            var cache = new ArtCache();
            using var sprites = new SpriteAtlas((path, density) =>
            {
                if (!catalogue.Images.TryGetValue(path, out var image)) return null;
                var raster = cache.Get(ArtAtDensity.For(image, density));
                return new SpriteRaster(raster.Width, raster.Height, raster.Rgba);
            });

            using var face = faceTask.Result;
            using var glyphs = face != null ? new GlyphAtlas(face) : null;
            var painter = new CanvasPainter(new QuadBatch(), sprites, glyphs);

            var (sounds, audioOutput) = audioTask.Result;
            using var audio = audioOutput;
            if (audio.Ready)
                _ = sounds.WarmInBackground().ContinueWith(_ => Log.Line(
                    $"sounds: {sounds.Count} ready after {started.Elapsed.TotalMilliseconds:0} ms ({sounds.FromCache} from cache)"), TaskScheduler.Default);

            var stage = stageTask.GetAwaiter().GetResult();
            var store = storeTask.Result;
            var scene = new StageScene(stage, painter, new Raylib_cs.Color(31, 92, 61, 255));
            var loop = new MainLoop(window, scene, () => audio.NeedsUpdates)
            {
                EveryTurn = () =>
                {
                    audio.Update();
                    windowMemory.Seen(window.Placement);
                },
            };
            using var term = StopOnSigterm(loop);

            var shotDue = -1.0;
            loop.AfterDraw = frame =>
            {
                if (frame.Frame == 1)
                {
                    Log.Line($"start-up: first frame after {started.Elapsed.TotalMilliseconds:0} ms " +
                             $"(art {sprites.LoadTime.TotalMilliseconds:0} ms for {sprites.SpriteCount} pictures, " +
                             $"glyphs {glyphs?.BuildTime.TotalMilliseconds ?? 0:0} ms for {glyphs?.GlyphCount ?? 0})");
                    shotDue = started.Elapsed.TotalSeconds + options.ScreenshotAfter;
                }

                if (Matgo.Game.Common.GameBoot.QuitRequested)
                {
                    // The player quit from the game: the loop ends as for the close button, and the store is saved below.
                    Log.Line("the player quit the game");
                    return false;
                }

                if (options.ScreenshotFile == null || started.Elapsed.TotalSeconds < shotDue) return true;
                if (!Screenshot.Save(options.ScreenshotFile)) exitCode = 1;
                return false;
            };
            loop.OutsideDeadline = () =>
            {
                // A moved or resized window waiting to be written keeps the loop from resting past that write.
                windowMemory.WriteIfDue();
                var shot = options.ScreenshotFile == null || shotDue < 0 ? (double?)null : Math.Max(0, shotDue - started.Elapsed.TotalSeconds);
                var place = windowMemory.SecondsUntilDue;
                return shot == null ? place : place == null ? shot : Math.Min(shot.Value, place.Value);
            };

            try
            {
                loop.Run();
                Log.Line($"closing after {loop.FramesDrawn} frames ({loop.Waits} rests)");
            }
            catch (Exception e)
            {
                // The game's own callbacks are caught by the stage; this is the window or the
                // renderer failing between frames, when the store is whole: keep what was played.
                Log.Error($"the game stopped on an error after {loop.FramesDrawn} frames: {e}");
                exitCode = 1;
            }
            windowMemory.Closing(window.Placement);
            if (Matgo.Game.Common.GlobalData.Instance._dataManager?.writesHeld == true)
            {
                // Progress under another store password: the files stay exactly as they were.
                Log.Line("preferences left as they were in " + store.FilePath);
            }
            else
            {
                store.Save();
                if (store.LastSaveSucceeded) Log.Line("preferences saved to " + store.FilePath);
                else exitCode = 1; // the store has said why
            }

        }

        Matgo.Game.Game.Replay.HandRecords.Flush();
        Log.CloseFile();
        return exitCode;
    }

    /// <summary>A second start on a folder in use (a double click, say) shows the game already running.</summary>
    private static bool BringHolderForward(string dataDir)
    {
        if (DataFolderLock.HolderProcessId(dataDir) is not { } pid || pid == Environment.ProcessId) return false;
        var windows = X11Windows.WindowsOfProcess(pid);
        foreach (var w in windows) X11Windows.BringForward(w);
        return windows.Count > 0;
    }

    /// <summary>SIGTERM ends the loop the way the close button does, so the store is saved.</summary>
    private static IDisposable? StopOnSigterm(MainLoop loop)
    {
        if (OperatingSystem.IsWindows()) return null;
        return PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            var windows = X11Windows.WindowsOfProcess(Environment.ProcessId);
            if (windows.Count == 0) return; // cannot wake the loop: let the default handler end the process
            context.Cancel = true;
            loop.Stop();
            foreach (var w in windows) X11Windows.RequestClose(w);
        });
    }
}
