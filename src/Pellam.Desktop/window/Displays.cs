namespace Pellam.Desktop;

/// <summary>The connection to the desktop, and the place on it that a new window gets.</summary>
public static class Displays
{
    const float ShareOfDisplay = 0.9f;

    /// <summary>Connects ahead of MonoGame, which would carry on without a display and fail somewhere else.</summary>
    internal static void Connect()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");

        // The task bar would otherwise file the window under "dotnet".
        Sdl.SetEnvironment("SDL_VIDEO_X11_WMCLASS", "Pellam", overwrite: 0);

        // Real pixels on a dense display, in place of a small picture that the system blows up.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Trying Wayland where there is none makes its library print a complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // For want of a display SDL falls back on drivers that show nothing.
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on. Start the game from a desktop.");
    }

    /// <summary>The place of a new window: the middle of the display, and most of its height.</summary>
    public static Mg.Rectangle PlaceFor(ScreenOrientation orientation, int display = 0)
    {
        if (Sdl.GetDisplayUsableBounds(display, out var usable) != 0)
            usable = new Mg.Rectangle(0, 0, 1280, 720);

        // A whole multiple of the screen's proportions leaves no sliver of a bar.
        var (across, down) = orientation == ScreenOrientation.Portrait ? (9, 16) : (16, 9);
        var unit = (int)(ShareOfDisplay * Math.Min((float)usable.Width / across, (float)usable.Height / down));
        var (width, height) = (unit * across, unit * down);
        return new Mg.Rectangle(usable.Center.X - width / 2, usable.Center.Y - height / 2, width, height);
    }
}
