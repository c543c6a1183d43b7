/*
 * Shows how much of a theme the player owns and offers to apply it when nothing is missing. The
 * theme's facilities are gathered once, at construction, while ownership is read again whenever
 * the cell is enabled. Applying goes through SuitManager, which spreads the work over frames.
 */
namespace LanternLane.Management;

/// <summary>One theme, which can be applied once every facility with its tag is owned.</summary>
public sealed class SuitSchemeCell(string schemeTag) : Component
{
    const int MissingText = 3496;

    readonly FacilityManager.RuntimeFacilityData[] facilityDatas =
        [.. FacilityManager.Instance.GetAllFacilitys().Where(facility => facility.Config.suitTag == schemeTag)];

    Showcase showcase = null!;
    ProgressBar owned = null!;
    Label tipsText = null!;
    Node applyBtn = null!, lockTrans = null!;

    public static Node Build(string tag, Words name) => new SuitSchemeCell(tag).Assemble(name).Named(tag);

    protected override void OnEnable()
    {
        // First throws if the theme has no facility of this category in this region, so each theme
        // needs one.
        var sample = facilityDatas.First(facility => facility.Category == FacilityType.桌椅 && facility.Region == RestaurantRegion.大堂).Config;
        showcase.Show(sample.Display.icon, sample.Grade);
        owned.Show(facilityDatas.Count(facility => facility.IsOwn), facilityDatas.Length);

        // Only the first missing piece is named. With 28 of 30 owned, the bar shows 28 of 30, the
        // lock replaces the button, and the tip names one of the two.
        var missing = Array.Find(facilityDatas, facility => !facility.IsOwn)?.Config;
        (applyBtn.Active, lockTrans.Active) = (missing is null, missing is not null);
        tipsText.Text = missing is null
            ? ""
            : LocalizationManager.GetString(MissingText, LocalizationManager.GetString(missing.Display.name));
    }

    Node Assemble(Words name) =>
        Kit.Sheet(Kit.Row(
            Kit.Showcase(out showcase, 16).Size(190, 160),
            Kit.Column(
                Kit.Text(name, Lettering.Heading.Left),
                Kit.Progress(out owned, Tone.Gold),
                Kit.Text(out tipsText, Lettering.Note.Left)).Gap(6).Grow(),
            Kit.SmallButton(ManagementText.Use, OnApply).Named("Apply").As(out applyBtn),
            Kit.Icon("lock").As(out lockTrans)))
        .With(this);

    void OnApply()
    {
        // A scheme is applied with suit index -1, so the saved suit marked as in use stays marked.
        if (!SuitManager.Instance.IsLoading) SuitManager.Instance.ApplySuitByDatas(facilityDatas);
    }
}
