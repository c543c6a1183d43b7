using System.Reflection;

namespace LanternLane.Dev;

/// <summary>Finds what a player would see is wrong with the screen, as far as that can be told without eyes.</summary>
public static class Inspection
{
    static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<string> Faults()
    {
        Box.LayoutAll();
        return Scenes.FindAll<Label>().Select(FaultOf).OfType<string>().Concat(Scenes.FindAll<BaseUI>().SelectMany(FaultsOf)).Distinct();
    }

    static string? FaultOf(Label label) =>
        label.Text.Contains(LocalizationManager.MissingPrefix) ? $"missing text \"{label.Text}\" in {Owner(label.Node)}"
        : label.Text.Contains("{0") ? $"unfilled text \"{label.Text}\" in {Owner(label.Node)}"
        : label.Overflows && label.Node.GetAbove<InputField>() is null
            ? $"\"{label.Text}\" overflows its {label.Node.Box.Size} in {Owner(label.Node)}"
        : null;

    static IEnumerable<string> FaultsOf(BaseUI panel) => UnsetFields(panel).Concat(Spills(panel));

    static IEnumerable<string> UnsetFields(BaseUI panel) =>
        from field in panel.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(Node) || field.FieldType.IsSubclassOf(typeof(Component))
        where field.GetValue(panel) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"{panel.GetType().Name}.{field.Name} is not set";

    /// <summary>Rows and columns whose children need more room than they have.</summary>
    static IEnumerable<string> Spills(BaseUI panel) =>
        from node in panel.Node.Subtree()
        where node is { ActiveInTree: true, HasBox: true, Box: { Layout: not null, Clips: false } }
        let needed = node.Children.Where(child => child is { Active: true, HasBox: true, Box.Floating: false })
            .Select(child => child.Box.Size + child.Box.Margin.Size).ToList()
        let room = node.Box.Size - node.Box.Padding.Size
        let gaps = node.Box.Layout!.Spacing * (needed.Count - 1)
        let excess = node.Box.Layout is RowLayout ? needed.Sum(size => size.X) + gaps - room.X
            : node.Box.Layout is ColumnLayout ? needed.Sum(size => size.Y) + gaps - room.Y : 0
        where needed.Count > 0 && excess > 12
        select $"a {node.Box.Layout!.GetType().Name} with \"{node.GetBelow<Label>()?.Text}\" lacks {excess:0} px in {Owner(node)}";

    static string Owner(Node node) => node.GetAbove<BaseUI>()?.GetType().Name ?? node.Path;
}
