using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>The system's own message box, for a game that was started without a terminal to say why it stopped.</summary>
internal static partial class SystemDialog
{
    private const string Title = "Vantor";

    private const uint ErrorIcon = 0x10;
    private const uint InformationIcon = 0x40;
    private const uint ToTheFront = 0x10000;

    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const nuint StopAlert = 0;
    private const nuint NoteAlert = 1;

    /// <summary>How this system shows the player a message, or null where a terminal shows it: a Windows build has no
    /// console, and an app that the Finder opens has none either. A failure has the system's mark of an error.</summary>
    public static Action<string>? OfThisSystem(bool isFailure) =>
        OperatingSystem.IsWindows() ? message => Tolerantly(() => ShowOnWindows(message, isFailure))
        : OperatingSystem.IsMacOS() && Console.IsErrorRedirected ? message => Tolerantly(() => ShowOnMac(message, isFailure))
        : null;

    private static void Tolerantly(Action show)
    {
        try
        {
            show();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without its message box still has the terminal and the log.
        }
    }

    private static void ShowOnWindows(string message, bool isFailure) =>
        MessageBox(0, message, Title, (isFailure ? ErrorIcon : InformationIcon) | ToTheFront);

    // CoreFoundation's alert needs no window of the app's own, and no run loop: it waits until the player answers.
    private static void ShowOnMac(string message, bool isFailure)
    {
        var (header, text) = (Text(Title), Text(message));
        try
        {
            _ = DisplayAlert(0, isFailure ? StopAlert : NoteAlert, 0, 0, 0, header, text, 0, 0, 0, out _);
        }
        finally
        {
            Release(header);
            Release(text);
        }

        static nint Text(string value) => CreateString(0, value, value.Length);
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint style);

    [LibraryImport(CoreFoundation, EntryPoint = "CFStringCreateWithCharacters", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateString(nint allocator, string characters, nint length);

    [LibraryImport(CoreFoundation, EntryPoint = "CFUserNotificationDisplayAlert")]
    private static partial int DisplayAlert(
        double timeout, nuint flags, nint icon, nint sound, nint localization, nint header, nint message,
        nint defaultButton, nint alternateButton, nint otherButton, out nuint response);

    [LibraryImport(CoreFoundation, EntryPoint = "CFRelease")]
    private static partial void Release(nint value);
}
