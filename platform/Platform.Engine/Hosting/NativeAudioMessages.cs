using System.Runtime.InteropServices;
using Platform.Core.Logging;

namespace Platform.Engine.Hosting;

/// <summary>
/// Routes the Linux sound library's own error lines (a machine without a sound card prints half a dozen at every
/// start) into the log file at debug level instead of the terminal.
/// </summary>
internal static class NativeAudioMessages
{
    // The library calls a printf-style handler; the named arguments arrive as usual and the rest are not read.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    // Held for the life of the process: the library keeps the pointer.
    private static ErrorHandler? _handler;

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(ErrorHandler? handler);

    /// <summary>Installs the handler once, before the audio backend opens; does nothing where the library is absent.</summary>
    public static void RouteToLog()
    {
        if (_handler is not null || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _handler = OnError;
            _ = SetErrorHandler(_handler);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            _handler = null;
        }
    }

    private static void OnError(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
        string where = Marshal.PtrToStringUTF8(function) ?? "?";
        string what = Marshal.PtrToStringUTF8(format) ?? "";
        EngineLog.Debug($"sound library: {where}: {what} ({Marshal.PtrToStringUTF8(file)}:{line}, error {error})");
    }
}
