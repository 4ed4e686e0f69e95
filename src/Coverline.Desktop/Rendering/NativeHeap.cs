using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>
/// The C library's heap, where a software graphics driver keeps the buffers that it is given. When a scene goes, the
/// driver frees its buffers all at once, and the heap keeps the space for reuse; but the next scene's buffers come in
/// other sizes and fit it only in part, so left alone the heap would grow by about a megabyte a battle, all of it free.
/// </summary>
static partial class NativeHeap
{
    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Returns the heap's free pages to the system: a few milliseconds, so only as a scene comes in.</summary>
    public static void GiveBackFreePages()
    {
        if (isMissing)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, which is the one that keeps freed pages in this way.
            isMissing = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
