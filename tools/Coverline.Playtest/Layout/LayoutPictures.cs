using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>Pictures of frames by the real renderer, in a hidden window that is opened for the first of them.</summary>
public sealed class LayoutPictures(string folder) : IDisposable
{
    Window? window;
    Renderer? renderer;
    string? cannot;
    int taken;

    /// <summary>The file that the picture went to; null if no window can be opened here.</summary>
    public string? Take(World world, string name)
    {
        if (cannot is not null)
            return null;
        try
        {
            if (renderer is null)
            {
                window = new Window(new(world.Viewport.Width, world.Viewport.Height), hidden: true);
                renderer = new Renderer(window);
            }
            renderer.Draw(world);
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, $"{++taken:000}-{name}.png");
            Studio.SavePng(renderer.ReadPixels(), renderer.Size, path);
            return path;
        }
        catch (CannotStartException exception)
        {
            cannot = exception.Message;
            Console.Error.WriteLine($"No pictures of the faults: {cannot}");
            return null;
        }
    }

    /// <summary>The renderer's shaders and buffers live in the window's context, so they go first.</summary>
    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
    }
}
