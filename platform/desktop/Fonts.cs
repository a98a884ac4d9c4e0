using System.Diagnostics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop;

/// <summary>
/// The faces every text on screen uses: DejaVu Sans from the system fonts when present,
/// Raylib's own font otherwise. Loaded once at a large size and scaled down, so big titles stay sharp.
/// </summary>
internal static class Fonts
{
    public const int BaseSize = 96;

    // Regular, bold, italic, bold italic: indexed by the two flags.
    static readonly string[] patterns = ["DejaVu Sans", "DejaVu Sans:bold", "DejaVu Sans:italic", "DejaVu Sans:bold:italic"];
    static readonly Font[] faces = new Font[patterns.Length];
    static bool loaded;

    public static Font Regular => Face(bold: false, italic: false);
    public static Font Bold => Face(bold: true, italic: false);

    public static Font Face(bool bold, bool italic)
    {
        if (!loaded)
        {
            for (var i = 0; i < patterns.Length; i++) faces[i] = LoadFace(patterns[i]);
            loaded = true;
        }
        return faces[(bold ? 1 : 0) + (italic ? 2 : 0)];
    }

    /// <summary>Drops the loaded faces; the window that owned their textures is gone.</summary>
    public static void Unload()
    {
        if (!loaded) return;
        var unloaded = new HashSet<uint> { Raylib.GetFontDefault().Texture.Id };
        foreach (var face in faces)
            if (unloaded.Add(face.Texture.Id)) Raylib.UnloadFont(face);
        loaded = false;
    }

    static Font LoadFace(string pattern)
    {
        var path = FindFontFile(pattern);
        if (path is null) return Raylib.GetFontDefault();
        // Latin-1 covers the game's texts and most typed nicknames; the bullet marks list items.
        var codepoints = Enumerable.Range(32, 224).Append('•').ToArray();
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font)) return Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    static string? FindFontFile(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["--format=%{file}", pattern])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            });
            if (process is null) return null;
            var path = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return File.Exists(path) && path.Contains("DejaVu", StringComparison.OrdinalIgnoreCase) ? path : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
