using System.Collections;
using System.Reflection;

namespace Tavik;

/// <summary>Questions about the program's own classes, and a walk over the objects that fields refer to.</summary>
public static class ReflectionUtility
{
    const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;
    const BindingFlags AnyInstance = PublicInstance | BindingFlags.NonPublic;

    static readonly Dictionary<(Type, bool), FieldInfo[]> InstanceFields = [];

    public static Type? GetType(string dll, string name) =>
        AppDomain.CurrentDomain.GetAssemblies().LastOrDefault(module => module.GetName().Name == dll)?.GetType(name);

    public static string[] GetAllComponentNames() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes)
            .Where(type => type.IsSubclassOf(typeof(Component))).Select(type => type.FullName!),
    ];

    /// <summary>The fields that each class of the chain reports, so an inherited public field appears once per class.</summary>
    public static FieldInfo[] GetAllFields(Type? type, BindingFlags flags) =>
        type is null ? [] : [.. type.GetFields(flags), .. GetAllFields(type.BaseType, flags)];

    public static string[] GetFieldNames(Type type) => Names(GetAllFields(type, PublicInstance));

    public static string[] GetPropertyNames(Type type) => Names(GetPublicProperties(type));

    public static string[] GetPropertyAndFieldNames(Type type) => [.. GetPropertyNames(type), .. GetFieldNames(type)];

    /// <summary>The public methods that take and return nothing.</summary>
    public static string[] GetMethodNames(Type type) =>
        Names(type.GetMethods(PublicInstance).Where(method => method.ReturnType == typeof(void) && method.GetParameters() is []));

    public static FieldInfo[] GetPublicFields(Type type) => type.GetFields(PublicInstance);

    public static PropertyInfo[] GetPublicProperties(Type type) => type.GetProperties(PublicInstance);

    /// <summary>Every instance field, once. The array is shared: do not change it.</summary>
    public static FieldInfo[] GetSerializeFields(Type type, bool includeBaseClass)
    {
        if (InstanceFields.TryGetValue((type, includeBaseClass), out var known)) return known;
        return InstanceFields[(type, includeBaseClass)] =
            [.. type.GetFields(AnyInstance), .. includeBaseClass ? GetSerializePrivateFields(type.BaseType, true) : []];
    }

    public static FieldInfo[] GetSerializePrivateFields(Type? type, bool includeBaseClass) =>
        [.. (includeBaseClass ? GetAllFields(type, AnyInstance) : type?.GetFields(AnyInstance) ?? []).Where(field => field.IsPrivate)];

    public static void Clear() => InstanceFields.Clear();

    /// <summary>Visits what is reachable through fields, arrays and lists declared with a class derived from T.</summary>
    public static void RecursionSubclass<T>(
        object? root, Predicate<T>? ifRecursionChild, Action<T>? beforeAction, Action<T>? action, bool recursionReference) where T : class
    {
        if (root is null || !recursionReference) return;
        var visiting = new HashSet<object>(ReferenceEqualityComparer.Instance) { root };
        Walk(root);

        void Walk(object owner)
        {
            foreach (var child in References<T>(owner))
            {
                if (!visiting.Add(child)) continue;
                beforeAction?.Invoke(child);
                if (ifRecursionChild?.Invoke(child) ?? true) Walk(child);
                action?.Invoke(child);
                visiting.Remove(child);
            }
        }
    }

    /// <summary>Appends each reachable T once, after the objects it refers to.</summary>
    public static void GetAllReferenceInstance<T>(List<T> list, object? root, bool recursionReference) where T : class
    {
        RecursionSubclass<T>(root, IsNew, null, Collect, recursionReference);

        bool IsNew(T item) => !list.Exists(known => ReferenceEquals(known, item));

        void Collect(T item)
        {
            if (IsNew(item)) list.Add(item);
        }
    }

    /// <summary>The element class of an array or <see cref="List{T}"/>; null for any other type.</summary>
    internal static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    static IEnumerable<T> References<T>(object owner) =>
        GetSerializeFields(owner.GetType(), true)
            .Where(field => (ElementOf(field.FieldType) ?? field.FieldType).IsSubclassOf(typeof(T)))
            .SelectMany(field => field.GetValue(owner) switch
            {
                T one => [one],
                IList many => many.OfType<T>(),
                _ => [],
            });

    static IEnumerable<Type> LoadableTypes(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    static string[] Names(IEnumerable<MemberInfo> members) => [.. members.Select(member => member.Name)];
}
