namespace LanternLane.Progression;

/// <summary>Mei, who walks ahead of the player in the tutorial.</summary>
public sealed class GuideRole : RoleBase
{
    public const string Address = "Prefabs/Role/GuideRole.prefab", Look = "Role/Guide";

    [Template(Address)]
    static Node Build() => RoleTemplates.Figure(new GuideRole(), Look);
}
