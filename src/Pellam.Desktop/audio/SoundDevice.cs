/*
 * Initialises the audio library and reports whether there is a device, after silencing the native
 * libraries beneath it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Pellam.Desktop;

/// <summary>Opens the sound device. Having none is no error, so the libraries are kept from complaining.</summary>
static unsafe class SoundDevice
{
    public static bool TryOpen()
    {
        // Zero keeps a value that the user has set. Both silencers must come before Initialize,
        // which opens the device through these libraries.
        Sdl.SetEnvironment("ALSOFT_LOGLEVEL", "0", overwrite: 0);
        QuietenAlsa();
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device, so the game is silent.");
            return false;
        }
    }

    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            // ALSA passes its handler several arguments. Under the C convention the caller cleans
            // them up, so Ignore can declare none.
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
