/*
 * Presents one SkinConfig, hiding its name and score while it is not collected, and lets the
 * player apply it. OnShow stores the outfit in skin, which IsOwned and OnWear then work from.
 */
namespace LanternLane.Progression;

/// <summary>Shows the outfit that it is given and, if the player has it, puts it on.</summary>
public sealed class CollectionPersonStaffDetailPanel : BaseUI
{
    const int NotOwnedText = 3534, WornText = 8392;

    SkinConfig skin = null!;
    Showcase figure = null!;
    Label nameText = null!, descText = null!, pointText = null!;

    /// <summary>
    /// Asked again at each read, so OnWear judges by the ownership at the moment of the press.
    /// </summary>
    bool IsOwned => CollectionPersonAndDishManager.IsCollected(skin);

    protected override void OnShow(object? arg)
    {
        skin = (SkinConfig)arg!;
        var wearer = ConfigMgr.Instance.GetConfig<PersonConfig>(skin.role_ID)!;
        figure.ShowFind(skin.role, skin.quality, IsOwned);
        nameText.Text = IsOwned ? LocalizationManager.GetString(skin.name) : CollectionText.Unknown;
        // Reuses the text of nameText, which must therefore be set before this.
        descText.Text = IsOwned
            ? $"{LocalizationManager.GetString(wearer.name)} · {nameText.Text}" : LocalizationManager.GetString(NotOwnedText);
        pointText.Text = $"+{(IsOwned ? skin.point : "?")}";
    }

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Showcase(out figure).Height(520),
            Kit.Text(out descText),
            Kit.Inset(Kit.Fact(ManagementText.ServiceScore, Kit.Stat("icon-staff", out pointText))),
            Kit.Row(Kit.Button(673107, OnWear).Named("Wear")))
        .Titled(out nameText);

    void OnWear()
    {
        if (!IsOwned)
        {
            Toast.Refuse(NotOwnedText);
            return;
        }
        GameData.Instance.SetRoleApplySkinId(skin.role_ID, skin.id);
        var wearer = StaffManager.Instance.Staffs.Values.First(member => member.Person.id == skin.role_ID);
        // The outfit names its wearer by person id, while the restaurant looks staff up by their
        // own ID, hence the step through Staffs. If the restaurant returns nobody, only the stored
        // choice changes.
        Restaurant.Current.GetStaffById(wearer.ID)?.ApplySkin(skin.id);
        Hide();
        Toast.ShowByLangId(WornText);
    }
}
