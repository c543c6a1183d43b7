/*
 * Covers a district with mist and a sign showing its name, the good reviews it requires, its cost
 * and an unlock button. Build assembles the nodes, and the caller then sets District before
 * OnStart first fills in the texts. After that, a language change rewrites them, and an unlock
 * message decides anew whether the mask shows.
 */
namespace LanternLane.Management;

/// <summary>The mist over a locked district, with a notice of what unlocking it takes.</summary>
public sealed class DeliveryDistrictMask : Component
{
    Label titleText = null!, goodNumText = null!, costText = null!;

    public District District { get; set; } = null!;

    /// <summary>The mask lies on the middle of its district.</summary>
    public static Node Build(Vector2 size)
    {
        var mask = new DeliveryDistrictMask();
        var root = new Node("Mask") { Depth = new(DepthLayer.Overhead) };
        var mist = Art.Get("town-mist");
        // Stretches the mist to the given world size: at 100 pixels per unit, a 500-pixel sprite
        // over 20 units would be scaled by 4.
        root.AddChild("Mist").With(new SpriteView(mist)).Scale = size * Screen.PixelsPerUnit / mist.Size;

        var notice = root.AddChild("Notice").With(new SpriteView(Art.Get("town-notice"))).With(new ZoomedOutSign());
        mask.titleText = WorldLabel.Add(notice, Lettering.Large.OneLine, new(0, 0.95f), new(400, 60));
        mask.goodNumText = WorldLabel.Add(notice, Lettering.Body.Left.OneLine, new(0.42f, 0.28f), new(320, 46));
        mask.costText = WorldLabel.Add(notice, Lettering.Body.Left.OneLine, new(0.42f, -0.3f), new(320, 46));

        var button = RegionMaskBtn.Build(RegionMaskBtn.BtnType.解锁外卖区域, Tone.Green, DeliveryText.UnlockText);
        notice.AddChild(button.Node).Position = new(0, -1.2f);
        button.SetMask(mask);
        return root.With(mask);
    }

    public void UpdateMask()
    {
        titleText.Text = District.Title;
        goodNumText.Text = $"{LocalizationManager.GetString(DeliveryText.GoodReviewsText)} {PriceTag.Format(District.RequireGoodNum)}";
        costText.Text = PriceTag.Format(District.Cost);
        Node.Active = !District.IsUnlock();
    }

    /// <summary>
    /// Opens the panel; the district itself is not unlocked here.
    /// </summary>
    public void OnUnlock() => UIManager.Instance.Show<DeliveryStrictInfoPanel>();

    /// <summary>
    /// The message may concern another district, so the mask asks its own whether it is still
    /// locked.
    /// </summary>
    protected override void OnAwake() => this.Listen(MsgType.DeliveryUnlockDistrict, () => Node.Active = !District.IsUnlock());

    protected override void OnStart()
    {
        LocalizationManager.Instance.AddListener(UpdateMask);
        UpdateMask();
    }

    /// <summary>
    /// Pairs with AddListener in OnStart; otherwise a language change would still call the
    /// destroyed mask.
    /// </summary>
    protected override void OnDestroy() => LocalizationManager.Instance.RemoveListener(UpdateMask);
}
