using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Coverline.Playtest;

/// <summary>
/// Hears the runtime name each method that it compiles on the game's own thread, and each collection and why, so that
/// a slow frame can be told apart from a frame that met something for the first time.
/// </summary>
sealed class JitWatch : EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords Gc = (EventKeywords)0x1;
    const EventKeywords Jit = (EventKeywords)0x10;
    const int JittingStarted = 145;
    const int GcStart = 1;

    readonly ConcurrentQueue<(DateTime At, string What)> heard = [];
    readonly long gameThread = ThreadId();

    /// <summary>What was heard up to <paramref name="until"/>, oldest first.</summary>
    public List<string> Take(DateTime until)
    {
        var taken = new List<string>();
        while (heard.TryPeek(out var next) && next.At <= until && heard.TryDequeue(out next))
            taken.Add(next.What);
        return taken;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, Gc | Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventId == JittingStarted && e.OSThreadId == gameThread)
            heard.Enqueue(
                (e.TimeStamp.ToUniversalTime(), $"jit {Field(e, "MethodNamespace")}.{Field(e, "MethodName")}")
            );
        else if (e.EventId == GcStart)
            heard.Enqueue(
                (
                    e.TimeStamp.ToUniversalTime(),
                    $"gc{Field(e, "Depth")} ({(GcReason)Convert.ToInt32(Field(e, "Reason"))})"
                )
            );
    }

    static object? Field(EventWrittenEventArgs e, string name) =>
        e.PayloadNames?.IndexOf(name) is >= 0 and var index ? e.Payload![index] : null;

    static long ThreadId() => OperatingSystem.IsLinux() ? gettid() : Environment.CurrentManagedThreadId;

    [DllImport("libc")]
    static extern int gettid();

    enum GcReason
    {
        SmallAlloc,
        Induced,
        LowMemory,
        Empty,
        LargeAlloc,
        OutOfSpaceSmall,
        OutOfSpaceLarge,
        InducedNotForced,
        Internal,
        InducedLowMemory,
    }
}
