using System.Diagnostics;

namespace Coverline.Playtest;

/// <summary>
/// A small disk that can be filled up or made read-only: a file system in memory, mounted where only this program and
/// the games that it starts through <see cref="Wrapper"/> can see it. A namespace of its own needs no privileges.
/// </summary>
public sealed class ScratchDisk : IDisposable
{
    const int FillerChunk = 4096;

    readonly Process holder;

    public ScratchDisk(int kilobytes)
    {
        Inside = Directory.CreateTempSubdirectory("coverline-disk-").FullName;
        const string Mount = "mount -t tmpfs -o size=$1k tmpfs \"$0\" && echo mounted && exec sleep infinity";
        var start = new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c", Mount])
        {
            ArgumentList = { Inside, $"{kilobytes}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        holder = Process.Start(start)!;
        if (holder.StandardOutput.ReadLine() != "mounted")
            throw new PlaytestFailedException(
                $"Could not make a disk of our own: {holder.StandardError.ReadToEnd().Trim()}"
            );
    }

    /// <summary>The folder where the games see the disk.</summary>
    public string Inside { get; }

    /// <summary>The same folder, as this program reaches it.</summary>
    public string Path => $"/proc/{holder.Id}/root{Inside}";

    /// <summary>What a game is started through, to see the disk.</summary>
    public string[] Wrapper => ["nsenter", $"--target={holder.Id}", "--user", "--mount", "--preserve-credentials"];

    public string this[string file] => System.IO.Path.Combine(Path, file);

    /// <summary>Takes up all the space that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(this["filler"], FileMode.Append);
        var chunk = new byte[FillerChunk];
        try
        {
            while (true)
            {
                filler.Write(chunk);
                filler.Flush();
            }
        }
        catch (IOException) { }
    }

    public void Free() => File.Delete(this["filler"]);

    public void SetReadOnly(bool readOnly)
    {
        var mode = readOnly ? "remount,ro" : "remount,rw";
        using var mount = Process.Start(Wrapper[0], [.. Wrapper[1..], "mount", "-o", mode, Inside]);
        mount.WaitForExit();
        if (mount.ExitCode != 0)
            throw new PlaytestFailedException($"Could not {mode} the disk.");
    }

    public void Dispose()
    {
        holder.Kill();
        holder.WaitForExit();
        holder.Dispose();
        Directory.Delete(Inside);
    }
}
