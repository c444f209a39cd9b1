using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sugarsail.Desktop;

/// <summary>Compiles the game's code on a spare core behind the launch picture, so that a first visit to a scene doesn't stutter.</summary>
internal static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        Assembly[] assemblies = [typeof(Stage).Assembly, typeof(Game.SugarsailGame).Assembly];
        if (Environment.ProcessorCount > 1)
            new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
