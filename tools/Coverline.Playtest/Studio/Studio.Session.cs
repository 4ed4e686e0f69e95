/*
 * Runs the command from its arguments to the saved pictures. `AllShots` collects the shots by
 * reflection, `Matches` narrows them by name, and `TryTake` runs each in a new `Studio`, so stage,
 * camera and size start afresh while window and renderer are shared. Failures are counted, and
 * raised as one exception only after the last shot.
 */
using Coverline.Desktop;

namespace Coverline.Playtest;

// The verb: finding the shots and taking them one by one.
sealed partial class Studio
{
    const string UsualSize = "540x960";

    /// <summary>A shot that fails is reported, and the rest are still taken.</summary>
    public static void TakeShots(Arguments arguments)
    {
        var size =
            PixelSize.Parse(arguments.Option("--size") ?? UsualSize)
            ?? throw new PlaytestFailedException($"--size needs a size like {UsualSize}.");
        var folder = arguments.Word() ?? throw new PlaytestFailedException("Say which folder the pictures go to.");
        // With no filter the text is empty, and every name contains an empty piece, so all shots
        // are taken.
        var filter = arguments.Word() ?? "";
        arguments.End();

        // Done before the folder and window are made, so a mistyped filter leaves nothing behind.
        var shots = AllShots().Where(shot => Matches(shot, filter)).ToList();
        if (shots.Count == 0)
            throw new PlaytestFailedException($"No shot has '{filter}' in its name.");

        Directory.CreateDirectory(folder);
        using var window = new Window(size, hidden: true);
        using var renderer = new Renderer(window);
        // The count does the work: its predicate takes each shot once, and yields true for a
        // failure.
        var failures = shots.Count(shot => !new Studio(renderer, folder, shot.Name) { Size = size }.TryTake(shot));
        if (failures > 0)
            throw new PlaytestFailedException($"{failures} of {shots.Count} shots failed.");
    }

    /// <summary>
    /// Shots run by class name, then in the order each class lists them. A list needs a public
    /// constructor without parameters; the interface itself is dropped as abstract.
    /// </summary>
    static IEnumerable<Shot> AllShots() =>
        typeof(Studio)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    /// <summary>A filter is a piece of a name, or several with commas between them.</summary>
    static bool Matches(Shot shot, string filter) =>
        filter.Split(',').Any(piece => shot.Name.Contains(piece, StringComparison.OrdinalIgnoreCase));

    bool TryTake(Shot shot)
    {
        try
        {
            // The closing `Snap` is inside the `try` too, so an error while drawing or saving also
            // fails only this shot.
            shot.Take(this);
            if (!hasSnapped)
                Snap();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            return false;
        }
    }
}
