using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vantor.Engine;

/// <summary>
/// Which file a path or an open handle leads to: the same file on the same disk, by whatever name it is reached. A file
/// put in another's place, or the same name on a drive mounted again, is another file. On Unix it also says whose a file is.
/// </summary>
/// <remarks>
/// On Unix these are the device and the inode, which the runtime's own native part reads for us in one layout on every
/// Unix, as the C library's differs between systems and processors; on Windows the volume and the file's index.
/// </remarks>
internal readonly record struct FileIdentity(ulong Volume, ulong Index)
{
    private const uint OpenExisting = 3, ShareAll = 7, BackupSemantics = 0x02000000;

    /// <summary>The file that the path leads to now, or null where none can be reached.</summary>
    public static FileIdentity? Of(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            return UnixStat(path, out var status) == 0 ? new(status.Device, status.Inode) : null;
        }

        // Asking for no access at all reaches a file that another holds without sharing it, as the folder's lock.
        using var handle = CreateFile(path, 0, ShareAll, IntPtr.Zero, OpenExisting, BackupSemantics, IntPtr.Zero);
        return handle.IsInvalid ? null : Of(handle);
    }

    /// <summary>The file that the handle has open, or null where that cannot be asked.</summary>
    public static FileIdentity? Of(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsWindows())
        {
            return UnixFStat(handle, out var status) == 0 ? new(status.Device, status.Inode) : null;
        }

        return GetFileInformationByHandle(handle, out var information)
            ? new(information.VolumeSerialNumber, (ulong)information.IndexHigh << 32 | information.IndexLow)
            : null;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int UnixStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out UnixFileStatus status);

    /// <summary>The owner of the file or link at the path, not of what a link leads to; null where none can be reached.</summary>
    public static uint? OwnerOf(string path) =>
        !OperatingSystem.IsWindows() && UnixLinkStat(path, out var status) == 0 ? status.User : null;

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    private static extern int UnixLinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out UnixFileStatus status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int UnixFStat(SafeFileHandle handle, out UnixFileStatus status);

    [DllImport("kernel32.dll", EntryPoint = "CreateFileW", CharSet = CharSet.Unicode, SetLastError = true)]
    private static extern SafeFileHandle CreateFile(
        string name, uint access, uint share, IntPtr security, uint disposition, uint flags, IntPtr template);

    [DllImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetFileInformationByHandle(SafeFileHandle handle, out WindowsFileInformation information);

    /// <summary>The runtime's own description of a file on Unix.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct UnixFileStatus
    {
        public int Flags, Mode;
        public uint User, Group;
        public long Size, AccessTime, AccessTimeNanoseconds, WriteTime, WriteTimeNanoseconds, ChangeTime,
            ChangeTimeNanoseconds, BirthTime, BirthTimeNanoseconds;
        public ulong Device, SpecialDevice, Inode;
        public uint UserFlags;
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct WindowsFileInformation
    {
        public uint Attributes;
        public long CreationTime, AccessTime, WriteTime;
        public uint VolumeSerialNumber, SizeHigh, SizeLow, Links, IndexHigh, IndexLow;
    }
}
