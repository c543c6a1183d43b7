namespace LanternLane.Events;

/// <summary>
/// Draws a mooncake from its parts: the cake, and the plate under it. <see cref="Of"/> gives the picture of any dish, which is the
/// player's own mooncake for dish 300001; every place that shows a dish asks it.
/// </summary>
public sealed class MooncakeIcon(Image mooncakeImage, Image plateImage, Image bgImage) : Component
{
    const string mooncakePathPrefix = "Ui/Mooncake/T_UI_New_Mooncake_{0}.png";
    const string platePathPrefix = "Ui/Mooncake/T_UI_mooncake_plate_{0}.png";
    const string Placeholder = "mooncake-crust-1";

    string? m_iconPath, m_plateath;

    /// <summary>Draws the player's mooncake whenever it is shown.</summary>
    public bool autoInit { get; init; } = true;

    /// <summary>The picture of a dish, on a card or in a bubble.</summary>
    public static string Of(FoodConfig food) => food.id == MooncakeManager.MooncakeId && Saved() is { } parts ? DishAddress(food.icon, parts) : food.icon;

    /// <summary>The picture of a dish on a table.</summary>
    public static string SceneOf(FoodConfig food) =>
        food.id == MooncakeManager.MooncakeId && Saved() is { } parts ? DishAddress(food.sceneIcon, parts) : food.sceneIcon;

    public static Node Build(float size) =>
        Kit.Stack(
                Kit.Picture(out var bg).Cover(),
                Kit.Picture(out var plate).Size(size * 0.92f, size * 0.42f).On(Anchor.Bottom, 0, size * 0.16f),
                Kit.Picture(out var cake).Size(size * 0.8f, size * 0.69f).On(Anchor.Center, 0, -size * 0.02f))
            .Size(size, size).With(new MooncakeIcon(cake, plate, bg));

    public void UpdateData(MooncakeManager.MooncakeData data)
    {
        if (!data.IsVerify())
        {
            SetMaskColor(Color.White);
            Show(mooncakeImage, ref m_iconPath, null);
            Show(plateImage, ref m_plateath, null);
            return;
        }
        SetMaskColor(Color.Clear);
        int crust = data.GetModule(MooncakeManager.ModuleType.面皮), filling = data.GetModule(MooncakeManager.ModuleType.馅料);
        int plate = data.GetModule(MooncakeManager.ModuleType.盘子);
        Show(mooncakeImage, ref m_iconPath, crust >= 1 && filling >= 1 ? string.Format(mooncakePathPrefix, $"{crust}_{filling}") : null);
        Show(plateImage, ref m_plateath, plate > 0 ? string.Format(platePathPrefix, plate) : null);
    }

    /// <summary>The placeholder shows only while the mooncake is not whole.</summary>
    public void SetMaskColor(Color colour)
    {
        bgImage.Node.Active = colour.A > 0;
        if (bgImage.Node.Active) bgImage.Show(Placeholder);
        bgImage.Node.Alpha = 0.35f;
    }

    protected override void OnEnable()
    {
        if (autoInit && MooncakeManager.Existing is { } manager) UpdateData(manager.Mooncake);
    }

    static void Show(Image image, ref string? shown, string? address)
    {
        image.Node.Active = address is not null;
        if (address is null || address == shown) return;
        shown = address;
        image.Show(address);
    }

    static int[]? Saved() => GameData.Existing?.GetMooncakeModules() is [> 0, > 0, > 0] parts && GameData.Existing.GetMooncakeName() != ""
        ? parts
        : null;

    static string DishAddress(string address, int[] parts) =>
        $"{address}@--crust:#mooncake-crust-{parts[0]} --filling:#mooncake-filling-{parts[1]} --plate:#mooncake-plate-{parts[2]}";
}
