using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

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

    /// <summary>The desktops' own message boxes on Linux, in the order they are tried, each with how it is asked.</summary>
    private static readonly (string Program, Func<string, bool, string[]> Arguments)[] LinuxDialogs =
    [
        ("zenity", (message, isFailure) =>
            [isFailure ? "--error" : "--info", "--no-markup", $"--title={Title}", $"--text={message}"]),
        ("kdialog", (message, isFailure) => ["--title", Title, isFailure ? "--error" : "--msgbox", message]),

        // Its text comes on standard input, so that nothing in it can be taken for an option. It reads Latin-1, in the
        // fonts that every X server has; other letters need its international mode, in a UTF-8 locale of Xlib's own.
        ("xmessage", (message, _) =>
        [
            "-center", "-title", Title, "-buttons", "OK:0", "-default", "OK",
            .. IsLatin1(message) ? Array.Empty<string>() : ["-xrm", "*international: true"], "-file", "-",
        ]),
    ];


    /// <summary>How this system shows the player a message, or null where a terminal shows it: a Windows build has no
    /// console, and an app that the Finder, a file manager or a desktop's menu opens has none either. A failure has the
    /// system's mark of an error.</summary>
    public static Action<string>? OfThisSystem(bool isFailure) =>
        OperatingSystem.IsWindows() ? message => Tolerantly(() => ShowOnWindows(message, isFailure))
        : OperatingSystem.IsMacOS() && Console.IsErrorRedirected ? message => Tolerantly(() => ShowOnMac(message, isFailure))
        : OperatingSystem.IsLinux() && Console.IsErrorRedirected && HasDesktop()
            ? message => ShowOnLinux(message, isFailure, Environment.GetEnvironmentVariable("PATH"))
        : null;

    private static bool HasDesktop() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Shows the message in the first of the desktops' message boxes that is installed, and waits until it is
    /// answered. Without any, the terminal's line and the log are all there is.</summary>
    internal static void ShowOnLinux(string message, bool isFailure, string? path)
    {
        foreach (var (program, arguments) in LinuxDialogs)
        {
            if (Find(program, path) is not { } file)
            {
                continue;
            }

            var readsMessage = program == "xmessage";
            var start = new ProcessStartInfo(file, arguments(message, isFailure))
            {
                UseShellExecute = false,
                RedirectStandardInput = readsMessage,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardInputEncoding = !readsMessage ? null : IsLatin1(message) ? Encoding.Latin1 : new UTF8Encoding(false),
            };
            if (readsMessage && !IsLatin1(message))
            {
                start.Environment["LC_ALL"] = "C.UTF-8";
            }

            Process dialog;
            try
            {
                dialog = Process.Start(start)!;
            }
            catch (Win32Exception)
            {
                // One that cannot run leaves the next one to try.
                continue;
            }

            using (dialog)
            {
                _ = dialog.StandardOutput.ReadToEndAsync();
                _ = dialog.StandardError.ReadToEndAsync();
                if (readsMessage)
                {
                    dialog.StandardInput.Write(Wrapped(message));
                    dialog.StandardInput.Close();
                }

                dialog.WaitForExit();
            }

            return;
        }
    }

    private static bool IsLatin1(string text) => text.All(letter => letter <= '\u00FF');

    /// <summary>The message in lines short enough for a box that does not wrap them itself.</summary>
    internal static string Wrapped(string message, int width = 72) => string.Join('\n', message.Split('\n').Select(line =>
    {
        var lines = new List<string>();
        var current = "";
        foreach (var word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > width)
            {
                lines.Add(current);
                current = word;
            }
            else
            {
                current = current.Length == 0 ? word : $"{current} {word}";
            }
        }

        return string.Join('\n', [.. lines, current]);
    }));

    private static string? Find(string program, string? path) =>
        (path ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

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
