/*
 * Keeps templates and scene builders and answers address lookups. Scan fills it by reflection:
 * single templates go straight into the dictionary, while families wait with their prefix until
 * Has meets an unknown address under it or All asks for everything. Expand then runs them and
 * merges the results. Load only reads the dictionary, so Has must come first for an address that a
 * family supplies.
 */
using System.Reflection;

namespace LanternLane.Engine;

/// <summary>The builders of templates and scenes, found by their attributes.</summary>
sealed class TemplateSource : IAssetSource
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly HashSet<Assembly> scanned = [];
    readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    readonly List<(string Prefix, Func<IEnumerable<Template>> List)> families = [];

    public Dictionary<string, Action<Node>> SceneBuilders { get; } = [];

    public void Add(Template template) => templates[template.Address] = template;

    public void Scan(Assembly assembly)
    {
        if (!scanned.Add(assembly)) return;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)).Where(method => !method.IsSpecialName))
        {
            foreach (var attribute in method.GetCustomAttributes(inherit: false))
            {
                if (attribute is TemplateAttribute one)
                    Add(new(one.Address, method.CreateDelegate<Func<Node>>()));
                else if (attribute is TemplatesAttribute many)
                    families.Add((many.Prefix, method.CreateDelegate<Func<IEnumerable<Template>>>()));
                else if (attribute is SceneAttribute scene)
                    SceneBuilders[scene.Name] = method.CreateDelegate<Action<Node>>();
            }
        }
    }

    public bool Has(string address)
    {
        if (templates.ContainsKey(address)) return true;
        Expand(prefix => address.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return templates.ContainsKey(address);
    }

    public object Load(string address) => templates[address];

    public IReadOnlyCollection<Template> All()
    {
        Expand(_ => true);
        return templates.Values;
    }

    void Expand(Func<string, bool> wanted)
    {
        // FindAll returns a copy, so the loop may remove from families.
        foreach (var family in families.FindAll(family => wanted(family.Prefix)))
        {
            // The family goes before its method runs, so a method that looks up an address under
            // its own prefix does not start itself again.
            families.Remove(family);
            // A template already present wins here, whereas Add replaces it.
            foreach (var template in family.List()) templates.TryAdd(template.Address, template);
        }
    }
}
