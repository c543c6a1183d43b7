using System.Collections;
using System.Reflection;

namespace LanternLane.Dev;

/// <summary>Puts the game module's static fields back as a new process would find them, so that one process can run many games.</summary>
public static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static List<Action>? resets;

    /// <summary>The first call notes the initial values, so it must come before any game code has changed one.</summary>
    public static void Reset()
    {
        resets ??= [.. StaticFields(typeof(BaseUI).Assembly).SelectMany(ResetsOf)];

        // The event bus is a generic type, which the search for fields does not reach.
        MsgCenter<MsgType>.Existing?.Destroy();
        foreach (var reset in resets) reset();
    }

    static IEnumerable<FieldInfo> StaticFields(Assembly module) => module.GetTypes()
        .Where(type => !type.Name.StartsWith('<') && !type.IsEnum && !type.ContainsGenericParameters)
        .SelectMany(type => Lineage(type, module))
        .Distinct()
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral);

    /// <summary>A type and its bases, for a generic base has one set of statics for each type argument.</summary>
    static IEnumerable<Type> Lineage(Type? type, Assembly module)
    {
        for (; type?.Assembly == module; type = type.BaseType) yield return type;
    }

    static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        object? initial = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, initial);
        if (initial is IEnumerable items and not (string or Array) && !items.GetEnumerator().MoveNext()
            && initial.GetType().GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(initial, null);
    }
}
