using System.Text;

namespace Aerolune.Platform;

/// <summary>
/// Reads a file that anyone may have put in its place: only a regular file of bounded size is read,
/// so a FIFO cannot hang the game and a device cannot fill its memory.
/// </summary>
public static class RegularFile
{
    /// <summary>The whole content; an <see cref="IOException"/> when <paramref name="path"/> is no regular file or holds more than <paramref name="maxBytes"/>.</summary>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        if (FileKind.IsRegular(path) == false) throw new IOException($"{path} is not a regular file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        if (stream.CanSeek && stream.Length > maxBytes) throw TooLarge(path, maxBytes);
        var content = new MemoryStream();
        var buffer = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (content.Length + read > maxBytes) throw TooLarge(path, maxBytes);
            content.Write(buffer, 0, read);
        }
        return content.ToArray();
    }

    /// <summary>As <see cref="ReadAllBytes"/>, decoded as UTF-8 (a byte-order mark is skipped; bytes that are not UTF-8 become U+FFFD).</summary>
    public static string ReadAllText(string path, int maxBytes)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        var preamble = Encoding.UTF8.Preamble;
        var start = bytes.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    static IOException TooLarge(string path, int maxBytes) => new($"{path} is larger than {maxBytes} bytes");
}
