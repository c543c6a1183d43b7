namespace LanternLane.Management;

/// <summary>The section over the suit panel that furnishes the whole house in one theme.</summary>
public sealed class SuitSchemePanel : Component
{
    /// <summary>A tag is a <see cref="FacilityConfig.suitTag"/>.</summary>
    static readonly (string Tag, int Name)[] Schemes =
        [("bamboo", 620320), ("lantern", 620321), ("porcelain", 620322), ("blossom", 620323), ("imperial", 620324)];

    public static Node Build() => new SuitSchemePanel().Assemble();

    public void ShowPanel() => Node.Active = true;

    public void HidePanel() => Node.Active = false;

    Node Assemble() =>
        Kit.Overlay(Kit.Window(title: 620301, HidePanel,
                Kit.Text(620325, Lettering.Note),
                Kit.Well(Schemes.Select(scheme => SuitSchemeCell.Build(scheme.Tag, scheme.Name))).Gap(14)))
            .With(this);
}
