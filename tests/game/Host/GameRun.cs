using Aerolune.Host;

namespace Aerolune.Game.Tests.Host;

/// <summary>The game as <c>dotnet run --project game -- ARGUMENTS</c> runs it, with what it writes to the console.</summary>
static class GameRun
{
    public static (int ExitCode, List<string> Lines) Run(params string[] arguments)
    {
        var (options, error) = CommandLine.Parse(arguments);
        Assert.Null(error);
        var console = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            var exitCode = GameHost.Run(options!);
            return (exitCode, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r'))]);
        }
        finally
        {
            Console.SetOut(console);
        }
    }

    /// <summary>Each of <paramref name="expected"/> appears in <paramref name="lines"/>, in that order, with any lines between.</summary>
    public static void AssertInOrder(IReadOnlyList<string> expected, IReadOnlyList<string> lines)
    {
        var at = -1;
        foreach (var line in expected)
        {
            var next = lines.Skip(at + 1).ToList().IndexOf(line);
            Assert.True(next >= 0, $"\"{line}\" is missing after line {at}:\n{string.Join('\n', lines)}");
            at += next + 1;
        }
    }
}
