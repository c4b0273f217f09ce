/*
 * Declares native SDL functions for the rest of the assembly and wraps those whose strings need
 * care with memory. The static constructor installs Resolve before the first call, and Resolve
 * turns the one library name used here into the file name for the current system. Runtime
 * marshalling is off for the whole assembly, so native signatures may use only plain values,
 * pointers and structs without references; strings are converted by generated code.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: DisableRuntimeMarshalling]

namespace Pellam.Desktop;

/// <summary>The few functions of SDL that MonoGame does not pass on. They go to the copy that MonoGame ships.</summary>
static unsafe partial class Sdl
{
    /// <summary>
    /// Video is passed to Init. The two after it are bits of what GetWindowFlags returns, where
    /// others may be set as well, so test them with a mask.
    /// </summary>
    public const uint Video = 0x20;
    public const uint Minimised = 0x40;
    public const uint Maximised = 0x80;

    /// <summary>Bytes in the order red, green, blue, alpha, on a little-endian machine.</summary>
    public const uint RgbaBytes = 0x16762004;

    const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one resolver, and setting a second throws. An explicit static
    /// constructor runs before the first use of any member here.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL owns this string, so it is not freed. It is null until the video part has been
    /// initialised.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static string ReadClipboard()
    {
        var native = GetClipboardText();
        // Copies the text into a managed string, so the native memory can be freed next. SDL
        // allocated it, so SDL must free it.
        var text = Marshal.PtrToStringUTF8(native) ?? "";
        Free(native);
        return text;
    }

    /// <summary>
    /// Hints that concern start-up have an effect only if they are set before Init.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    /// <summary>Sets a variable where native libraries see it, which .NET's own call does not.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetEnvironment(string name, string value, int overwrite);

    /// <summary>
    /// Gives 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint parts);

    /// <summary>
    /// In megabytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetSystemRAM")]
    public static partial int GetSystemRAM();

    /// <summary>
    /// Gives 0 on success. The rectangle's four ints, X, Y, width and height, lie as in SDL's own
    /// struct.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Mg.Rectangle bounds);

    /// <summary>
    /// SDL calls the watch as an event enters the queue, possibly on another thread, and hands
    /// state back to it unchanged.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Removes a watch only if both the function and the state equal those it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    /// <summary>
    /// With null for taken, the event stays in the queue. The result is dropped, so a caller cannot
    /// tell an event from a timeout by it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial void WaitEventTimeout(SdlEvent* taken, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    /// <summary>
    /// SDL keeps its own copy, so the surface can be freed afterwards.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the given pixels without copying them, so they must stay pinned until
    /// FreeSurface. Stride is in bytes: 256 for 64 pixels of 32 bits.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurfaceFrom(nint pixels, int width, int height, int bits, int stride, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// Gives 0 on failure, as when the hot spot lies outside the surface.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateColorCursor")]
    public static partial nint CreateColorCursor(nint surface, int hotX, int hotY);

    [LibraryImport(Library, EntryPoint = "SDL_GetDefaultCursor")]
    public static partial nint GetDefaultCursor();

    [LibraryImport(Library, EntryPoint = "SDL_SetCursor")]
    public static partial void SetCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_FreeCursor")]
    public static partial void FreeCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string address);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Zero hands any other library back to the runtime's usual search. Load throws if SDL's
        // file is not found.
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }
}
