using System.Text;

namespace Aerolune.Platform.DevConsole;

/// <summary>
/// What the developer console lists: the option containers registered at start-up, and what the
/// application adds to its live figures line.
/// </summary>
public static class OptionsRegistry
{
    static readonly List<OptionContainer> containers = [];

    static OptionsRegistry() => Engine.RegisterReset(() =>
    {
        containers.Clear();
        Figures = null;
    });

    public static IReadOnlyList<OptionContainer> Containers => containers;

    /// <summary>Writes the application's own figures (state, speed, …) after the frame rate.</summary>
    public static Action<StringBuilder>? Figures { get; set; }

    /// <summary>Lists <paramref name="target"/>'s options and actions; a second registration of the same object is ignored.</summary>
    public static void Register(object target)
    {
        if (containers.Any(c => ReferenceEquals(c.Target, target))) return;
        containers.Add(new OptionContainer(target));
    }

    public static ConsoleOption? FindOption(string name)
    {
        foreach (var container in containers)
            foreach (var option in container.Options)
                if (option.Name == name) return option;
        return null;
    }
}
