using System.Reflection;
using System.Runtime.CompilerServices;

namespace LanternLane.Desktop;

/// <summary>Compiles code on a spare processor ahead of its first use, which would otherwise hold up a frame.</summary>
public static class CodeWarmer
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(Assembly module)
    {
        if (Environment.ProcessorCount > 2) new Thread(() => Compile(module)) { IsBackground = true, Name = nameof(CodeWarmer) }.Start();
    }

    static void Compile(Assembly module)
    {
        foreach (var type in module.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (IsWorthCompiling(method)) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>What the compiler writes for records and properties is mostly never called, or next to no work.</summary>
    static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: MethodImplAttributes.IL }
        && (method.Name.StartsWith('<') || !method.IsDefined(typeof(CompilerGeneratedAttribute)));
}
