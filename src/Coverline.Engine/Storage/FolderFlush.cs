using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>
/// A rename is kept in the folder's own entries, which the disk may still hold only in memory after the renamed file
/// is flushed: a power cut could then bring back the file as it was. Flushing the folder keeps the rename.
/// </summary>
public static class FolderFlush
{
    const int ReadOnly = 0;
    const int InputOutputError = 5;

    /// <summary>False where a folder can't be flushed on its own, as on Windows or on some file systems.</summary>
    /// <exception cref="IOException">The disk failed to take what the folder holds.</exception>
    public static bool Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return false;
        try
        {
            if (fsync(handle) == 0)
                return true;
            return Marshal.GetLastPInvokeError() == InputOutputError
                ? throw new IOException($"The folder '{folder}' could not be written to the disk.")
                : false;
        }
        finally
        {
            _ = close(handle);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
