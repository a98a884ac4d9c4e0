/*
 * Load copies every pixel of the file into a managed array and releases Raylib's image at once, so
 * a Screenshot needs no disposal and outlives the deleted file. The region and colour counts all
 * read that array.
 */
using Raylib_cs;

namespace Aerolune.Desktop.Tests;

/// <summary>A saved PNG's pixels, read with Raylib's image loader (no window needed), y from the top.</summary>
sealed class Screenshot
{
    /// <summary>
    /// Indexed x first, then y, which is why Width is dimension 0.
    /// </summary>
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
            // Raylib's image memory is not garbage collected, so it is released even when copying
            // throws.
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Right and bottom are exclusive: 30, 30, 80, 75 gives 50 × 45 = 2250 pixels, row by row. A
    /// rectangle reaching outside the picture throws.
    /// </summary>
    public List<Raylib_cs.Color> Pixels(int left, int top, int right, int bottom)
    {
        var found = new List<Raylib_cs.Color>();
        for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++) found.Add(pixels[x, y]);
        return found;
    }

    /// <summary>The share of the pixels in the rectangle that <paramref name="matches"/>.</summary>
    public double Share(int left, int top, int right, int bottom, Func<Raylib_cs.Color, bool> matches) =>
        Pixels(left, top, right, bottom).Count(matches) / (double)((right - left) * (bottom - top));

    public int DistinctColors()
    {
        var seen = new HashSet<int>();
        // Packs the three channels into one int, so (1, 2, 3) becomes 66051; alpha is left out,
        // and pixels differing only there count once.
        foreach (var pixel in pixels) seen.Add(pixel.R << 16 | pixel.G << 8 | pixel.B);
        return seen.Count;
    }
}
