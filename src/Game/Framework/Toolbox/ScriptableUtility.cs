using System.Collections;

namespace Tavik;

/// <summary>A named record of settings that has no place in the scene.</summary>
public class DataAsset
{
    public string name = "";

    internal DataAsset ShallowCopy() => (DataAsset)MemberwiseClone();
}

/// <summary>Makes and deep-copies data assets.</summary>
public static class ScriptableUtility
{
    public static T CreateInstance<T>(Type? type = null) where T : DataAsset
    {
        var asset = (T)Activator.CreateInstance(type ?? typeof(T))!;
        asset.name = asset.GetType().Name;
        return asset;
    }

    /// <summary>Copies an asset and every asset it refers to; the copies refer to one another as their sources do.</summary>
    public static T Instantiate<T>(T original) where T : DataAsset
    {
        List<DataAsset> sources = [original];
        ReflectionUtility.GetAllReferenceInstance(sources, original, true);
        var copies = sources.ToDictionary(source => source, source => source.ShallowCopy());
        foreach (var copy in copies.Values)
            foreach (var field in ReflectionUtility.GetSerializeFields(copy.GetType(), true))
                field.SetValue(copy, CopyOf(field.GetValue(copy)));
        return (T)copies[original];

        object? CopyOf(object? value) => value switch
        {
            DataAsset asset => copies.GetValueOrDefault(asset, asset),
            Array array => array.Clone(),
            IList list => CopyList(list),
            _ => value,
        };

        IList CopyList(IList list)
        {
            var copy = (IList)Activator.CreateInstance(list.GetType())!;
            foreach (object item in list.OfType<object>()) copy.Add(CopyOf(item));
            return copy;
        }
    }
}
