namespace Tavik;

/// <summary>Stores a list as the JSON object <c>{"target": [...]}</c>.</summary>
public sealed class Serialization<T>(List<T> target)
{
    public List<T> target = target;

    public Serialization() : this([]) { }

    public List<T> ToList() => target;
}
