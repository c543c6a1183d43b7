namespace LanternLane.Engine;

/// <summary>A builder under an address. Each instance comes from running the builder again.</summary>
public sealed record Template(string Address, Func<Node> Build)
{
    /// <summary>Builds an inactive instance, named like the address's file.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.Name = Path.GetFileNameWithoutExtension(Address);
        node.Active = false;
        node.SetParent(parent ?? Scenes.Active.Root);
        return node;
    }
}

/// <summary>Registers a <c>static Node Build()</c> under an address.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string address) : Attribute
{
    public string Address => address;
}

/// <summary>
/// Registers a static method that yields a family of <see cref="Template"/>s. It runs when an address with this prefix is first
/// looked for, so it may read tables.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplatesAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}

/// <summary>Registers a <c>static void Build(Node root)</c> as the builder of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
