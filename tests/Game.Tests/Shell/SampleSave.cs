/*
 * Builds filled test objects by reflection. Make chooses a value by type, calling itself for the
 * elements of arrays, dictionaries and lists, and hands other objects to FillFields, which calls
 * Make again for each public instance field. One counter runs through the whole object, so numbers
 * and texts differ from field to field.
 */
using System.Collections;

namespace LanternLane.Game.Tests.Shell;

/// <summary>Makes records in which every field, at every depth, differs from its default.</summary>
sealed class SampleSave
{
    int next = 10;

    public static T Of<T>() => (T)new SampleSave().Make(typeof(T));

    object Make(Type type, object? initial = null)
    {
        int n = ++next;
        if (type.IsEnum) return Enum.ToObject(type, 2);
        // A bool field that starts as true becomes false, and any other becomes true.
        if (type == typeof(bool)) return initial is not true;
        if (type == typeof(int)) return n;
        if (type == typeof(long)) return 1_800_000_000_000 + n;
        if (type == typeof(float)) return n + 0.1f;
        if (type == typeof(double)) return n / 7.0;
        if (type == typeof(string)) return $"火锅 \"{n}\"";
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 2);
            for (int i = 0; i < array.Length; i++) array.SetValue(Make(type.GetElementType()!), i);
            return array;
        }

        object made = Activator.CreateInstance(type)!;
        var parts = type.GenericTypeArguments;
        if (made is IDictionary map) map.Add(Make(parts[0]), Make(parts[1]));
        else if (made is IList list) list.Add(Make(parts[0]));
        else FillFields(made);
        return made;
    }

    /// <summary>
    /// Types must not contain themselves, or the recursion never ends.
    /// </summary>
    void FillFields(object record)
    {
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(record, Make(field.FieldType, field.GetValue(record)));
    }
}
