using System.Runtime.InteropServices;

namespace Aerolune.Platform;

/// <summary>
/// What a path names, asked without opening it: opening a FIFO for reading waits for a writer, and
/// .NET reports FIFOs and devices as normal files.
/// </summary>
internal static class FileKind
{
    const int AtCurrentDirectory = -100;
    const uint TypeMask = 0x1;
    const int TypeBits = 0xF000, RegularType = 0x8000;
    const int ModeOffset = 28, RecordBytes = 256;

    /// <summary>Whether <paramref name="path"/> (links followed) is a regular file; null where the system cannot tell or the path is missing.</summary>
    public static bool? IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var record = new byte[RecordBytes];
        try
        {
            if (Statx(AtCurrentDirectory, path, 0, TypeMask, record) != 0) return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        if ((MemoryMarshal.Read<uint>(record) & TypeMask) == 0) return null;
        return (MemoryMarshal.Read<ushort>(record.AsSpan(ModeOffset)) & TypeBits) == RegularType;
    }

    // statx's record has one layout on every Linux architecture, unlike stat's.
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] record);
}
