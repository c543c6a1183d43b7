using System.Reflection;

namespace LanternLane.Engine;

/// <summary>
/// Assets by address. A load never completes inside the call: completions come on a later frame, on the main thread, in request
/// order. An unknown address is a logged error and gives null.
/// </summary>
public static class Assets
{
    static Store Current => Stage.Service<Store>();

    internal static TemplateSource Templates => Current.Templates;

    public static IReadOnlyCollection<Template> AllTemplates => Templates.All();

    /// <summary>Registers the templates and scenes that a module's attributes declare.</summary>
    public static void Register(Assembly module) => Templates.Scan(module);

    public static void Register(Template template) => Templates.Add(template);

    public static bool Exists(string address) => Current.SourceOf(address) is not null;

    /// <summary>Loads at once, for builders and built-in resources.</summary>
    public static T? Get<T>(string address) where T : class
    {
        object? asset = Current.SourceOf(address)?.Load(address);
        if (asset is not T) Log.Error($"There is no {typeof(T).Name} at the address \"{address}\".");
        return asset as T;
    }

    public static Operation<T?> Load<T>(string address) where T : class => Later(() => Get<T>(address));

    /// <summary>Loads every file with a label, which is the name of a content folder.</summary>
    public static Operation<DataFile[]?> LoadLabel(string label) =>
        Later(() => ContentFiles.List(label).Select(path => new DataFile(path, ContentFiles.ReadBytes(path))).ToArray());

    /// <summary>Builds an instance of a template, delivered inactive.</summary>
    public static Operation<Node?> Instantiate(string address, Node? parent = null) =>
        Later(() => Get<Template>(address)?.Instantiate(parent.IsAlive() ? parent : null));

    internal static Operation<T?> Later<T>(Func<T?> load) where T : class
    {
        var operation = new Operation<T?>();
        Current.Pending.Enqueue((Time.Frame, Finish));
        return operation;

        void Finish()
        {
            T? result = null;
            Guard.Run(() => result = load());
            operation.Complete(result);
        }
    }

    sealed class Store : StageService
    {
        public readonly TemplateSource Templates = new();
        public readonly Queue<(int Frame, Action Finish)> Pending = new();
        readonly IAssetSource[] sources;

        public Store() => sources =
        [
            Templates,
            new SoundSource(),
            new FileSource(),
            new Art.Source(),
        ];

        public IAssetSource? SourceOf(string address)
        {
            foreach (var source in sources)
            {
                if (source.Has(address)) return source;
            }
            return null;
        }

        protected internal override void BeforeUpdate()
        {
            while (Pending.TryPeek(out var next) && next.Frame < Time.Frame) Guard.Run(Pending.Dequeue().Finish);
        }
    }
}
