using System.Runtime.InteropServices;

namespace Novella.Desktop.Media;

/// <summary>Stops libasound from printing its error lines (it does so on machines without a sound card).</summary>
internal static unsafe class AlsaErrorSilencer
{
    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The real handler is variadic; on the platforms with ALSA a fixed-argument callee reads the same registers.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    /// <summary>Installs the silent handler; returns false where there is no ALSA library.</summary>
    public static bool Install()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            snd_lib_error_set_handler(&Ignore);
            return true;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
