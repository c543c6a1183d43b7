namespace LanternLane.Progression;

/// <summary>Recounts red dots: each key has a rule that asks a feature for its count and writes it into the tree.</summary>
public sealed partial class RedPointHandler : Singleton<RedPointHandler>
{
    readonly Dictionary<string, Action> panelActions = [];

    public RedPointHandler() => AddRules();

    static GameData Save => GameData.Instance;

    public void Handle(string type)
    {
        if (panelActions.TryGetValue(type, out var recount)) recount();
        else Log.Error($"未找到对应的红点事件: {type}");
    }

    /// <summary>Sets a leaf and tells the home menu, whether or not the count has changed.</summary>
    public void SetNum(string type, int num)
    {
        if (num != RedPointMgr.Instance.GetRedDotCount(type)) RedPointMgr.Instance.Set(type, num);
        Msg.MenuRedPointRefresh.Send((type, num));
    }

    void SetNum(string type, bool lit) => SetNum(type, lit ? 1 : 0);

    /// <summary>A rule that writes whichever leaves it likes.</summary>
    void Rule(string key, Action recount) => panelActions.Add(key, recount);

    /// <summary>A rule whose key is the leaf that it counts.</summary>
    void Leaf(string path, Func<int> count) => Rule(path, () => SetNum(path, count()));

    void Leaf(string path, Func<bool> lit) => Rule(path, () => SetNum(path, lit()));
}
