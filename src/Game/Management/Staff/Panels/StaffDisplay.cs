namespace LanternLane.Management;

/// <summary>How a member is hired; the numbers are those of <see cref="StaffConfig.obtain"/>.</summary>
public enum StaffSource { Gold = 1, Shop, Festival, EggMachine }

/// <summary>What the staff card and the details panel both show of a member.</summary>
static class StaffDisplay
{
    public const int NeedsStarText = 3495;
    const int FromShopText = 620113, FromEventText = 620114, FromCapsulesText = 763150;

    extension(RuntimeStaffData member)
    {
        public SkinConfig Skin => GameDataHelp.Instance.GetSkinConfigById(RoleBase.GetRoleSkinId(member.Config.res_id))!;
        public int Score => StaffData.GetConfigScore(member.ID, member.Lv);
        public StaffSource Source => (StaffSource)member.Config.obtain;

        /// <summary>Fills a row with the member's trade and halls.</summary>
        public void ShowTags(Node row) =>
            UtilTool.FillClones(BuildTag, row, member.Config.tag, (Label tag, int text) => tag.Text = LocalizationManager.GetString(text));

        /// <summary>Empty when gold is all that it takes.</summary>
        public string HiringTerms() => member.Source switch
        {
            StaffSource.Gold when LevelManager.Instance.StarLevel >= member.Config.star => "",
            StaffSource.Gold => LocalizationManager.GetString(NeedsStarText, LevelManager.StarName(member.Config.star)),
            StaffSource.Shop => LocalizationManager.GetString(FromShopText),
            StaffSource.EggMachine => LocalizationManager.GetString(FromCapsulesText),
            _ => LocalizationManager.GetString(FromEventText),
        };
    }

    public static void ShowLevel(this ProgressBar bar, RuntimeStaffData member)
    {
        bar.Show(member.Lv, member.Config.point.Length - 1);
        bar.Label.Text = ManagementText.Level(member.Lv);
    }

    static Node BuildTag() => Kit.Inset(Kit.Text("", Lettering.Note.OneLine)).Height(50).Pad(18, 0);
}
