using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Coverline.Desktop;

/// <summary>
/// When the X server saw the left button go down and up. SDL stamps what it reads from X with when it read it, so after
/// a stall a tap and a long hold read alike; the server's own stamps, made as the finger acted, still tell them apart.
/// </summary>
/// <remarks>
/// SDL hands every X event to a hook before it makes its own event of it, and it reads all that is waiting at the
/// frame's first poll: by the time a press or a release is handled, its time is queued here, in the same order. What
/// is queued but not asked for by the next frame belongs to events that were not handled, as those read while away.
/// The offsets are those of Xlib's event records on a 64-bit system.
/// </remarks>
sealed unsafe class ServerButtonTimes : IDisposable
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int GenericEvent = 35;
    const int PressOfInput2 = 4;
    const int ReleaseOfInput2 = 5;
    const int RawPressOfInput2 = 15;
    const int RawReleaseOfInput2 = 16;
    const int LeftButton = 1;

    const int CoreTime = 56;
    const int CoreButton = 84;
    const int CookieKind = 36;
    const int CookieData = 48;
    const int Input2Time = 40;
    const int Input2Button = 56;

    readonly Queue<(bool Pressed, uint Milliseconds)> seen = [];
    (bool Pressed, uint Milliseconds) last;
    GCHandle self;

    ServerButtonTimes()
    {
        self = GCHandle.Alloc(this);
        SDL3.SDL_SetX11EventHook(&Hear, GCHandle.ToIntPtr(self));
    }

    /// <summary>Listens where the window is on an X server whose records it knows how to read; elsewhere gives none.</summary>
    public static ServerButtonTimes? Start() =>
        Environment.Is64BitProcess && SDL3.SDL_GetCurrentVideoDriver() == "x11" ? new() : null;

    /// <summary>
    /// The milliseconds on the server's clock at which the next press, or release, waiting to be handled was made.
    /// What comes before it of the other kind is passed over: SDL made no event of it.
    /// </summary>
    public uint? Take(bool pressed)
    {
        while (seen.TryDequeue(out var next))
        {
            if (next.Pressed == pressed)
                return next.Milliseconds;
        }
        return null;
    }

    /// <summary>Events are about to be read.</summary>
    public void Forget() => seen.Clear();

    public void Dispose()
    {
        SDL3.SDL_SetX11EventHook(null, IntPtr.Zero);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Hear(IntPtr listener, IntPtr xEvent)
    {
        if (GCHandle.FromIntPtr(listener).Target is ServerButtonTimes times && Read(xEvent) is var (pressed, at))
            times.Note(pressed, at);
        return true;
    }

    /// <summary>
    /// A left button's press or release, from the core protocol or from the input extension, whose raw and cooked
    /// forms of one press come one after another with the same time.
    /// </summary>
    static (bool Pressed, uint Milliseconds)? Read(IntPtr xEvent)
    {
        var type = *(int*)xEvent;
        if (type is ButtonPress or ButtonRelease)
        {
            return *(uint*)(xEvent + CoreButton) == LeftButton
                ? (type == ButtonPress, (uint)*(ulong*)(xEvent + CoreTime))
                : null;
        }
        var data = type == GenericEvent ? *(IntPtr*)(xEvent + CookieData) : IntPtr.Zero;
        if (data == IntPtr.Zero)
            return null;
        var kind = *(int*)(xEvent + CookieKind);
        if (kind is not (PressOfInput2 or ReleaseOfInput2 or RawPressOfInput2 or RawReleaseOfInput2))
            return null;
        return *(int*)(data + Input2Button) == LeftButton
            ? (kind is PressOfInput2 or RawPressOfInput2, (uint)*(ulong*)(data + Input2Time))
            : null;
    }

    void Note(bool pressed, uint at)
    {
        if (last == (pressed, at))
            return;
        last = (pressed, at);
        seen.Enqueue(last);
    }
}
