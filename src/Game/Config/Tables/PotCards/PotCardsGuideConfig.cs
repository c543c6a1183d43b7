namespace Tavik;

/// <summary>A step of the pot-card tutorial.</summary>
public sealed class PotCardsGuideConfig : BaseConfig
{
    public int Precondition { get; init; }
    [RowOf<PotCardsGuideConfig>] public int NextGuide { get; init; }
    [Entries(2)] public float[] StartPos { get; init; } = [];
    [Entries(2)] public float[] EndPos { get; init; } = [];
    public int isSit { get; init; }
    public int GuideType { get; init; }
    public string PanelName { get; init; } = "";
    public string[] FindTrans { get; init; } = [];
    public string[] TipTrans { get; init; } = [];
    public StoryConfig[] StoryConfig { get; init; } = [];
    [Address] public string RoleIcon { get; init; } = "";
    [TextId] public int RoleName { get; init; }
    public int FontFlag { get; init; }
    [RowOf<CustomerGroupConfig>] public int RoleID { get; init; }
    public int EnforceFlag { get; init; }

    /// <summary>1 or more saves the progress, 2 also sets the role flag, 3 the game flag.</summary>
    public int CompleteFlag { get; init; }
}
