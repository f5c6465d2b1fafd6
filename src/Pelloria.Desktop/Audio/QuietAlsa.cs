using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelloria.Desktop.Audio;

/// <summary>
/// Keeps the sound library's own complaints off the terminal: without a sound card it prints a
/// page of configuration errors while the device is looked for, where the game says one line.
/// </summary>
internal static unsafe partial class QuietAlsa
{
    private const string Library = "libasound.so.2";

    /// <summary>Called before the audio device is opened; does nothing where the library is missing.</summary>
    public static void Silence()
    {
        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA, so nothing to keep quiet.
        }
    }

    // The handler is variadic in C; the arguments after the fixed ones are simply not read.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
