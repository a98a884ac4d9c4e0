using System.Diagnostics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop;

/// <summary>
/// The two faces every text on screen uses: DejaVu Sans from the system fonts when present,
/// Raylib's own font otherwise. Loaded once at a large size and scaled down, so big titles stay sharp.
/// </summary>
internal static class Fonts
{
    public const int BaseSize = 96;

    static Font regular;
    static Font bold;
    static bool loaded;

    public static Font Regular => Load().regular;
    public static Font Bold => Load().bold;

    static (Font regular, Font bold) Load()
    {
        if (!loaded)
        {
            regular = LoadFace("DejaVu Sans");
            bold = LoadFace("DejaVu Sans:bold");
            loaded = true;
        }
        return (regular, bold);
    }

    /// <summary>Drops the loaded faces; the window that owned their textures is gone.</summary>
    public static void Unload()
    {
        if (!loaded) return;
        if (regular.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(regular);
        if (bold.Texture.Id != Raylib.GetFontDefault().Texture.Id && bold.Texture.Id != regular.Texture.Id) Raylib.UnloadFont(bold);
        loaded = false;
    }

    static Font LoadFace(string pattern)
    {
        var path = FindFontFile(pattern);
        if (path is null) return Raylib.GetFontDefault();
        // Latin-1 covers the game's texts and most typed nicknames.
        var codepoints = Enumerable.Range(32, 224).ToArray();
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
