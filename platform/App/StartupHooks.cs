/*
 * Collects the marked static methods of the given assemblies, and of the engine-based ones they
 * reference, when constructed. InDependencyOrder fixes the assembly order, and types and methods
 * are sorted by name within it, so the order is repeatable. Run then goes through that one list
 * for each phase, calling the hooks whose mark matches.
 */
using System.Reflection;

namespace Aerolune.Platform;

/// <summary>Finds the load-time hooks in the application's assemblies and runs them phase by phase.</summary>
internal sealed class StartupHooks
{
    readonly List<(RuntimeLoadPhase Phase, MethodInfo Method)> hooks = [];

    public StartupHooks(IEnumerable<Assembly> roots)
    {
        // Types with open generic parameters are left out because their methods cannot be invoked
        // without type arguments.
        foreach (var assembly in InDependencyOrder(roots))
            foreach (var type in assembly.GetTypes().Where(t => !t.ContainsGenericParameters).OrderBy(t => t.FullName, StringComparer.Ordinal))
                foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).OrderBy(m => m.Name, StringComparer.Ordinal))
                    if (method.GetCustomAttribute<RuntimeInitializeOnLoadAttribute>() is { } mark)
                    {
                        if (method.GetParameters().Length != 0)
                            throw new InvalidOperationException($"load-time hook {type.Name}.{method.Name} must take no parameters");
                        hooks.Add((mark.Phase, method));
                    }
    }

    public void Run(RuntimeLoadPhase phase)
    {
        foreach (var (hookPhase, method) in hooks)
        {
            if (hookPhase != phase) continue;
            try { method.Invoke(null, null); }
            catch (TargetInvocationException e) { Debug.LogException(e.InnerException ?? e); }
        }
    }

    /// <summary>The roots and every assembly they reach that builds on the engine, referenced ones first.</summary>
    static List<Assembly> InDependencyOrder(IEnumerable<Assembly> roots)
    {
        var engine = typeof(Engine).Assembly;
        var ordered = new List<Assembly>();
        var seen = new HashSet<string>();

        void Visit(Assembly assembly)
        {
            // Marked before its references are followed, so each assembly is listed once and a
            // circular reference ends here.
            if (!seen.Add(assembly.FullName!)) return;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (seen.Contains(reference.FullName) || IsFramework(reference)) continue;
                Assembly loaded;
                try { loaded = Assembly.Load(reference); }
                catch (IOException) { continue; }
                if (loaded == engine || BuildsOnEngine(loaded)) Visit(loaded);
            }
            // Added after its references: a game that references an adapter built on the engine
            // gives engine, adapter, game.
            ordered.Add(assembly);
        }

        foreach (var root in roots) Visit(root);
        return ordered;
    }

    static bool BuildsOnEngine(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Any(r => r.Name == typeof(Engine).Assembly.GetName().Name);

    static bool IsFramework(AssemblyName name) =>
        name.Name is { } n && (n.StartsWith("System", StringComparison.Ordinal)
            || n.StartsWith("Microsoft", StringComparison.Ordinal) || n == "netstandard" || n == "mscorlib");
}
