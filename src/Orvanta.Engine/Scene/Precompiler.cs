using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvanta.Engine;

/// <summary>
/// Compiles a program's own methods on a background thread while it starts. The runtime is set to compile each method once, fully
/// optimised, rather than quickly at first and again once it is hot: recompiling as play reaches new code kept adding to memory
/// level after level. Compiled here, no method first met in the middle of a level costs that frame its compilation either.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static int started;

    /// <summary>Starts once for each process; later calls find the work begun.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        new Thread(() => Compile(assemblies)) { IsBackground = true, Name = "Precompiler" }.Start();
    }

    /// <returns>How many methods it compiled.</returns>
    public static int Compile(Assembly[] assemblies)
    {
        int compiled = 0;
        foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Generic code is compiled for each set of type arguments, which only its callers know.
            if (type.ContainsGenericParameters) continue;
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
        }
        return compiled;
    }
}
