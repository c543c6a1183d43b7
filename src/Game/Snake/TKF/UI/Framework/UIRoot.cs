namespace TKF.UI.Framework;

/// <summary>The object named "UIRoot" that every page, window and widget of the framework hangs under.</summary>
public sealed class UIRoot : LanternLane.Engine.Component
{
    public const string LOG_TAG = "UIRoot";

    public static UIRoot? FindUIRoot()
    {
        foreach (var root in Scenes.FindAll<UIRoot>())
            if (root.Node.Name == "UIRoot") return root;
        Debuger.LogError(LOG_TAG, "FindUIRoot() UIRoot Is Not Exist!!!");
        return null;
    }

    public static Node? Find(string name)
    {
        var root = FindUIRoot();
        if (root is null) return null;
        foreach (var child in root.Node.Children)
            if (child.Name == name && child.IsAlive()) return child;
        return null;
    }

    public static T? Find<T>(string name) where T : class => Find(name)?.Get<T>();

    public static T? Find<T>() where T : class => Find<T>(typeof(T).Name);

    public static void AddChild(UIPanel? child)
    {
        if (child is null || FindUIRoot() is not { } root) return;
        child.Node.SetParent(root.Node);
    }
}

/// <summary>Where the page layer's panels come from.</summary>
public static class UIRes
{
    public static string UIResRoot = "ui/";

    /// <summary>A new instance of the panel's template, by its bare name; nothing is called back when there is none.</summary>
    public static void LoadTemplate(string name, Action<Node> callback)
    {
        if (!Assets.Exists(name)) return;
        ResourcesBuilder.Instance.GetGameObjectV2(name, (node, _, _) => callback(node), false, out _);
    }
}

/// <summary>Small helpers over interface elements.</summary>
public static class UIUtils
{
    public static void SetActive(Node? ui, bool value)
    {
        if (ui.IsAlive()) SceneObjectUtils.SetActiveRecursively(ui, value);
    }

    public static void SetChildText(Node? ui, string text)
    {
        if (ui?.GetBelow<Label>() is { } label) label.Text = text;
    }

    public static void SetButtonText(Button? button, string text) => SetChildText(button?.Node, text);

    public static string GetButtonText(Button? button) => button?.Node.GetBelow<Label>()?.Text ?? "";
}
