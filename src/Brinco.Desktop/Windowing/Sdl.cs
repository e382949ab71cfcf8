/*
 * Calls the native SDL2 library directly for the display, language, hints, icon and events. The
 * static constructor runs before the first use of any member and tells .NET which file the
 * imports' library name means on each platform. The imports below it are thin: those named after
 * the SDL function are private and wrapped by methods that handle pointers and failures, while the
 * others are called as they are by the window and its event watch.
 */
using System.Runtime.InteropServices;
using Brinco.Desktop.Platform;

namespace Brinco.Desktop.Windowing;

/// <summary>What the game needs of the SDL that MonoGame brings along, and that MonoGame does not pass on.</summary>
public static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    /// <summary>
    /// An assembly can have only one resolver, and a second registration throws, so another
    /// library's name would have to be handled here. Returning 0 leaves other names to the normal
    /// search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// SDL does not keep the delegate alive, so whoever registers one must hold a reference until
    /// it is removed. The event pointer is good only during the call, so the event must be copied
    /// out.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    internal delegate int EventCallback(nint data, SdlEvent* sdlEvent);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>The part of the main display that a window may cover, or null if there is no display.</summary>
    public static PixelSize? OpenDisplay()
    {
        using var quiet = new QuietProbe();

        // Without a display SDL does not fail, but falls back on a driver that shows nothing.
        var driver = SDL_Init(Video) == 0 ? Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) : null;
        if (driver is null or "offscreen" or "dummy" or "evdev")
            return null;

        // SDL fills in x, y, width and height, of which only the last two are used: a 1920 by 1080
        // display with a 40 pixel taskbar below gives 1920 by 1040. If the query fails there is
        // still a display, so the result is a default size, not null.
        var bounds = stackalloc int[4];
        return SDL_GetDisplayUsableBounds(0, bounds) == 0 ? new PixelSize(bounds[2], bounds[3]) : PixelSize.Default;
    }

    /// <summary>The two-letter code of the user's language.</summary>
    public static string PreferredLanguage()
    {
        var locales = SDL_GetPreferredLocales();
        // The first field of the first locale is a pointer to its language, so reading one pointer
        // is enough. The text is copied into a managed string before the list is freed.
        var language = locales == null ? null : Marshal.PtrToStringUTF8(*locales);
        SDL_free(locales);
        return language ?? "en";
    }

    public static void SetHint(string name, string value) => SDL_SetHint(name, value);

    internal static void SetIcon(nint window, byte[] icon, int side)
    {
        fixed (byte* pixels = icon)
        {
            // Four bytes a pixel, red first in memory on a little-endian machine, so the array
            // must hold 4 * side * side bytes: 65,536 for a side of 128. The surface borrows these
            // pixels without copying, so it must be freed before the array is unpinned.
            var surface = SDL_CreateRGBSurfaceFrom(
                pixels, side, side, 32, 4 * side, 0xff, 0xff00, 0xff0000, 0xff000000);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    internal static partial void AddEventWatch(EventCallback callback, nint data);

    /// <summary>
    /// SDL looks for the same callback and data that were added, so pass the very same delegate
    /// object.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    internal static partial void RemoveEventWatch(EventCallback callback, nint data);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    internal static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    internal static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    internal static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    private static partial int SDL_Init(uint systems);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    /// <summary>
    /// A pointer, not a string, because SDL owns the text and the marshaller would try to free a
    /// returned string.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(Library)]
    private static partial nint* SDL_GetPreferredLocales();

    [LibraryImport(Library)]
    private static partial void SDL_free(void* memory);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        byte* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);
}
