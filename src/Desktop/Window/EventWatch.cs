/*
 * Copies window, key-down and mouse events from an SDL callback into a queue, which the window
 * empties with TryTake. The callback is static, so it finds the queue through a GCHandle passed as
 * its state.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sugarsail.Desktop;

/// <summary>Hears every event as it comes. MonoGame only offers the mouse's latest state, which loses a quick click.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private readonly ConcurrentQueue<Sdl.Event> events = [];
    private GCHandle handle;

    public EventWatch()
    {
        handle = GCHandle.Alloc(events);
        Sdl.SDL_AddEventWatch(&Hear, (nint)handle);
    }

    public bool TryTake(out Sdl.Event next) => events.TryDequeue(out next);

    public void Dispose()
    {
        if (!handle.IsAllocated)
            return;

        // Unhook first: a callback after the free would follow a dead handle.
        Sdl.SDL_DelEventWatch(&Hear, (nint)handle);
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Hear(nint state, Sdl.Event* heard)
    {
        // The mouse range covers motion, button down and button up.
        if (heard->Type is Sdl.EventType.Window or Sdl.EventType.KeyDown or (>= Sdl.EventType.MouseMotion and <= Sdl.EventType.MouseUp))
            ((ConcurrentQueue<Sdl.Event>)GCHandle.FromIntPtr(state).Target!).Enqueue(*heard);
        return 0;
    }
}
