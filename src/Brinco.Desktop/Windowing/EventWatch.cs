using System.Collections.Concurrent;

namespace Brinco.Desktop.Windowing;

/// <summary>Keeps each of SDL's events. Polling would miss a key or click that is over within a frame.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private readonly ConcurrentQueue<SdlEvent> _events = [];
    private readonly Sdl.EventCallback _callback;

    public EventWatch()
    {
        // Otherwise a finger would also arrive as the mouse, and the click that focuses the window would be dropped.
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Otherwise an input method may take a held letter key for the start of an accent.
        Sdl.StopTextInput();

        _callback = Keep;
        Sdl.AddEventWatch(_callback, 0);
    }

    public void Deliver(Controls controls, Letterbox view)
    {
        // MonoGame last looked for events before it slept, which is nearly a frame ago.
        Sdl.PumpEvents();
        while (_events.TryDequeue(out var input))
            controls.Handle(input, view);
    }

    public void Dispose() => Sdl.RemoveEventWatch(_callback, 0);

    private int Keep(nint data, SdlEvent* input)
    {
        _events.Enqueue(*input);
        return 0;
    }
}
