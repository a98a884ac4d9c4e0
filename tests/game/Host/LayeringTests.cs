/*
 * Guards a layering rule by reading the game's source as text. One test scans the .cs files under
 * the repository's game folder and lists each line that names the window host; the other feeds
 * sample lines through the same Offences helper, so the pattern itself is tested. Both rest on
 * WindowHostNames, which is built from the window host's assembly.
 */
using System.Text.RegularExpressions;
using Aerolune.Platform.Desktop;

namespace Aerolune.Game.Tests.Host;

/// <summary>
/// The game reaches the window host only from game/host, where the host is picked. The compiler already
/// keeps Raylib and Jitter types out of the game; this says what it cannot: which folder may name the window host.
/// </summary>
public class LayeringTests
{
    /// <summary>
    /// Built by reflection, so a newly exported type is covered without an edit here. The word
    /// boundaries and case sensitivity let "windowHostile" pass while "WindowHost.HasDisplay()" is
    /// caught.
    /// </summary>
    static readonly Regex WindowHostNames = new(
        $@"\b(Aerolune\.Platform\.Desktop|{string.Join('|', typeof(WindowHost).Assembly.GetExportedTypes().Select(type => Regex.Escape(type.Name)))})\b",
        RegexOptions.CultureInvariant);

    [Fact]
    public void No_game_file_outside_game_host_names_the_window_host()
    {
        var game = Path.Combine(RepositoryRoot(), "game");
        // Separators are turned into '/' first, or the folder prefixes below would not match on
        // Windows.
        var offences = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file).Replace('\\', '/'))
            .Where(file => !file.StartsWith("host/", StringComparison.Ordinal) && !file.StartsWith("bin/", StringComparison.Ordinal) && !file.StartsWith("obj/", StringComparison.Ordinal))
            .SelectMany(file => Offences(File.ReadAllText(Path.Combine(game, file))).Select(line => $"game/{file}: {line}"))
            .ToList();
        Assert.True(offences.Count == 0, "the window host is named outside game/host:\n" + string.Join('\n', offences));
    }

    [Theory]
    [InlineData("using Aerolune.Platform.Desktop;", true)]
    [InlineData("var host = Aerolune.Platform.Desktop.WindowHost.Open(options);", true)]
    [InlineData("if (WindowHost.HasDisplay()) Draw();", true)]
    [InlineData("using Aerolune.Platform.Hosting;", false)]
    [InlineData("// Drawn by the window host, when there is one.", false)]
    [InlineData("var windowHostile = true;", false)]
    public void The_check_finds_the_window_host_by_its_namespace_or_its_types(string line, bool offends) =>
        Assert.Equal(offends, Offences(line).Any());

    /// <summary>
    /// Works on raw text, so a type named in a comment or string counts as well.
    /// </summary>
    static IEnumerable<string> Offences(string source) =>
        source.Split('\n').Select(line => line.Trim()).Where(line => WindowHostNames.IsMatch(line));

    static string RepositoryRoot()
    {
        // Climbs from the test binaries' folder until one holds the solution file; Parent is null
        // above the root, which ends the loop and leads to the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Aerolune.sln"))) return folder.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }
}
