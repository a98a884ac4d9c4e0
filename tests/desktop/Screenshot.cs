using Raylib_cs;

namespace Aerolune.Desktop.Tests;

/// <summary>A saved PNG's pixels, read with Raylib's image loader (no window needed), y from the top.</summary>
sealed class Screenshot
{
    readonly Raylib_cs.Color[,] pixels;

    Screenshot(Raylib_cs.Color[,] pixels) => this.pixels = pixels;

    public int Width => pixels.GetLength(0);
    public int Height => pixels.GetLength(1);

    public Raylib_cs.Color this[int x, int y] => pixels[x, y];

    public static Screenshot Load(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            var pixels = new Raylib_cs.Color[image.Width, image.Height];
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++) pixels[x, y] = Raylib.GetImageColor(image, x, y);
            return new Screenshot(pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public int DistinctColors()
    {
        var seen = new HashSet<int>();
        foreach (var pixel in pixels) seen.Add(pixel.R << 16 | pixel.G << 8 | pixel.B);
        return seen.Count;
    }
}
