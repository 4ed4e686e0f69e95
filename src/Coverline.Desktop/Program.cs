/*
 * Runs the game from command line to exit code. Main parses the options and prints the reason when
 * the game can't start; Play opens the devices, builds the world and leaves control to GameLoop
 * until that returns. The exit code is 0 for a normal end and 1 for a failure.
 */
using Coverline.Content;

namespace Coverline.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (!options.WantsHelp)
                return Play(options);
            Console.WriteLine($"Usage: {Options.Usage}");
            return 0;
        }
        catch (CannotStartException reason)
        {
            Console.Error.WriteLine(reason.Message);
            return 1;
        }
    }

    static int Play(Options options)
    {
        var (folder, clock) = (options.DataFolder, TimeProvider.System);
        // These are released in reverse order, the lock after the window. They are outside the
        // try, so a CannotStartException from them reaches Main unlogged.
        using var signals = new StopSignals();
        using var onlyCopy = DataFolderLock.Take(folder);
        using var window = new Window(options.Size);
        using var speaker = Speaker.Open();

        var log = new FileLog(folder, clock);
        log.Info(speaker is null ? "Started without sound: there is no device." : "Started.");
        try
        {
            var host = new DesktopHost(folder, clock, log);
            using var world = new World(
                new(GameContent.Catalog, clock, Random.Shared.Next(), new DiskFolder(folder), host, log)
            );
            BuiltWhenDrawn.IsDrawing = true;
            Scenes.Load("Boot");
            // Declared last so that it is disposed first, while the window's OpenGL context still
            // exists.
            using var loop = new GameLoop(world, window, speaker, folder);
            loop.Run(signals.Stop);
            return 0;
        }
        catch (Exception exception)
        {
            log.Fault(exception.ToString());
            Console.Error.WriteLine($"{Window.Title} had to stop; {Path.Combine(folder, FileLog.FileName)} says why.");
            return 1;
        }
    }
}
