/*
 * Reflects once over the target's type when constructed and wraps the fitting properties and
 * methods, which then read, write and call that same target.
 */
using System.Reflection;

namespace Aerolune.Platform.DevConsole;

/// <summary>An object the console lists: its options in sort order and its actions in declaration order.</summary>
public sealed class OptionContainer
{
    public OptionContainer(object target)
    {
        var type = target.GetType();
        Target = target;
        Title = type.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? type.Name;
        // DeclaredOnly leaves out inherited members, so options declared on a base class are not
        // listed.
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
        Options = [.. type.GetProperties(Members).Where(ConsoleOption.Fits).Select(p => ConsoleOption.Of(target, p))
            .OrderBy(o => o.Sort).ThenBy(o => o.Name, StringComparer.Ordinal)];
        // Sorted by token because reflection promises no order for the methods it returns.
        Actions = [.. type.GetMethods(Members).Where(ConsoleAction.Fits).OrderBy(m => m.MetadataToken).Select(m => ConsoleAction.Of(target, m))];
    }

    public object Target { get; }
    public string Title { get; }
    public IReadOnlyList<ConsoleOption> Options { get; }
    public IReadOnlyList<ConsoleAction> Actions { get; }
}
