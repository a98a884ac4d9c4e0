using System.Reflection;

namespace Aerolune.Platform.DevConsole;

/// <summary>A button of the console: a public method of a container that takes nothing.</summary>
public sealed class ConsoleAction
{
    readonly object container;
    readonly MethodInfo method;

    ConsoleAction(object container, MethodInfo method)
    {
        this.container = container;
        this.method = method;
        Name = method.Name;
        DisplayName = method.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? method.Name;
        Question = method.GetCustomAttribute<ConfirmAttribute>()?.Question;
    }

    internal static bool Fits(MethodInfo method) =>
        !method.IsSpecialName && !method.IsGenericMethod && method.ReturnType == typeof(void) && method.GetParameters().Length == 0;

    internal static ConsoleAction Of(object container, MethodInfo method) => new(container, method);

    public string Name { get; }
    public string DisplayName { get; }

    /// <summary>What the console asks before running it; null when it runs at once.</summary>
    public string? Question { get; }

    /// <summary>Runs the method; a fault in it is logged, not thrown into the console's frame.</summary>
    public void Run()
    {
        try { method.Invoke(container, null); }
        catch (TargetInvocationException e) { Debug.LogException(e.InnerException ?? e); }
    }
}
