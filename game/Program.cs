/*
 * Turns the arguments into an exit code: 2 for unusable ones, 0 for help, otherwise the game's own
 * result.
 */
using Aerolune.Host;

var (options, error) = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine($"aerolune: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
return GameHost.Run(options);
