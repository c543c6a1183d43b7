namespace LanternLane.Simulation;

/// <summary>Pooled pots, bowls and dishes that stand on a table or a bench and are cleared away together.</summary>
public sealed class PlacedModels
{
    readonly List<Node> models = [];
    int clearings;
    int loading;

    public bool IsEmpty => models.Count == 0 && loading == 0;

    public IReadOnlyList<Node> Models => models;

    /// <summary>Loads a model onto a place. One that arrives after <see cref="Clear"/> goes straight back to its pool.</summary>
    public void Place(string address, Node place, Action<Node>? dress = null)
    {
        int clearingsAtRequest = clearings;
        loading++;
        ResourcesBuilder.Instance.GetGameObject(address, (model, _, _) =>
        {
            if (clearings != clearingsAtRequest || !place.IsAlive())
            {
                ResourcesBuilder.Instance.RecycleObj(model);
                return;
            }

            loading--;
            model.SetParent(place);
            model.Position = Vector2.Zero;
            model.Scale = Vector2.One;
            model.Active = true;
            dress?.Invoke(model);
            models.Add(model);
        });
    }

    public void Clear()
    {
        clearings++;
        loading = 0;
        foreach (var model in models)
            ResourcesBuilder.Instance.RecycleObj(model);
        models.Clear();
    }
}
