namespace LanternLane.Progression;

/// <summary>One wearer in the filter of the outfit collection.</summary>
public sealed class SortRoleData(PersonConfig person)
{
    public PersonConfig Person => person;
    public SkinConfig Skin => ConfigMgr.Instance.GetConfig<SkinConfig>(person.skin[0])!;
    public bool Checked { get; set; } = true;

    public static SortRoleData Of(StaffConfig member) => new(ConfigMgr.Instance.GetConfig<PersonConfig>(member.res_id)!);
}
