using System.Runtime;

namespace Coverline.Desktop;

/// <summary>
/// Much of the game is compiled to machine code as it is built, but the runtime still compiles some code, such as
/// lists and dictionaries of the game's own value types, on first use. It notes which methods each scene had it
/// compile in a file in the data folder, and on the next visit to that scene compiles them on spare cores before they
/// are needed, so that the first shot, spawn and pop-up of a battle don't wait for the compiler.
/// </summary>
public sealed class CompiledAhead
{
    const string Ending = ".jitprofile";

    string? scene;

    /// <param name="folder">Where the notes are kept. Without one, nothing is noted.</param>
    public CompiledAhead(string? folder)
    {
        if (folder is not null)
            ProfileOptimization.SetProfileRoot(folder);
    }

    /// <summary>Called after each frame: a new scene ends the notes on the last and begins those on this one.</summary>
    public void Follow(World world)
    {
        var name = world.Stage.Scene.Name;
        if (name == scene)
            return;
        scene = name;
        ProfileOptimization.StartProfile(name + Ending);
    }
}
