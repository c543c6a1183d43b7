namespace LanternLane.Progression;

/// <summary>Opens and closes the pictorial book, and counts what the player has of each suit.</summary>
public sealed class PictorialBookManager : MonoManagerBase<PictorialBookManager>
{
    public const string RedPointPath = "Home/Collection/Facility";

    public bool IsLoading { get; private set; }

    /// <summary>Null while the book is closed.</summary>
    public PictorialBookCamera? FacilityCamera => PictorialBookCamera.Existing;

    public void ShowPanel() => UIManager.Instance.Show<CollectionHomePanel>();

    /// <summary>
    /// Loads the book for a suit and then runs <paramref name="action"/>. A request made during a load is dropped with its action.
    /// </summary>
    public IEnumerable<Wait> ShowFacilityScene(int id, Action? action)
    {
        if (IsLoading) yield break;

        // The load runs here, so that it ends even if the caller is closed meanwhile.
        Run(LoadPictorialBookSence(id));
        while (IsLoading) yield return Wait.Frame;
        action?.Invoke();
    }

    public void HidePanel() => Run(UnloadScene());

    /// <summary>Puts into use the pieces of the open suit that the player owns and has room for.</summary>
    public bool ApplySuit()
    {
        var pieces = PictorialBookController.Instance.AreaFacilityGroup.SelectMany(region => region);
        foreach (var piece in pieces.Where(piece => piece.HasRoom && piece.IsOwned)) piece.Use();
        return true;
    }

    public int GetAllFacilityCount(NewSuitConfig suit) => SuitPiece.ListedOf(suit).Count();

    /// <param name="only12L">Leaves out the styles of the self-service hall, as the gifts do.</param>
    public int GetOwnFacilityCount(NewSuitConfig suit, bool only12L) =>
        only12L ? suit.facilitys.Count(FacilityManager.Instance.GetFacility_IsOwn) : SuitPiece.ListedOf(suit).Count(piece => piece.IsOwned);

    public string GetSuitNum(IReadOnlyList<SuitPiece> pieces) => $"{PriceTag.Format(pieces.Count(piece => piece.IsOwned))}/{PriceTag.Format(pieces.Count)}";

    /// <summary>The suits of a type that are got in one way, or in any way for 0.</summary>
    public List<NewSuitConfig> GetSuitConfigByType(int type, int getway) =>
        [.. ConfigMgr.Instance.Rows<NewSuitConfig>().Where(suit => suit.type == type && (getway == 0 || suit.getway == getway))];

    public SuitRewardsConfig? GetRewards(NewSuitConfig suit) =>
        Array.Find(ConfigMgr.Instance.Rows<SuitRewardsConfig>(), rewards => rewards.id == suit.id);

    /// <summary>A gift has no record of its own: it counts as claimed once its piece is owned, however that came about.</summary>
    public bool CanClaim(NewSuitConfig suit, SuitRewardsConfig rewards, int tier) =>
        GetOwnFacilityCount(suit, only12L: true) >= rewards.requiredNum[tier] && !SuitPiece.OfItem(rewards.rewardsID[tier]).IsOwned;

    public bool GetFacilityRedPointByConfig(NewSuitConfig suit) =>
        GetRewards(suit) is { } rewards && Enumerable.Range(0, rewards.rewardsID.Length).Any(tier => CanClaim(suit, rewards, tier));

    public bool GetFacilityRedPoint() => ConfigMgr.Instance.Rows<NewSuitConfig>().Any(GetFacilityRedPointByConfig);

    public void RefreshRedPoint() => RedPointMgr.Instance.Set(RedPointPath, GetFacilityRedPoint() ? 1 : 0);

    IEnumerable<Wait> LoadPictorialBookSence(int id)
    {
        IsLoading = true;
        try
        {
            yield return Scenes.Unload(PictorialBookScene.Name);
            yield return Scenes.Load(PictorialBookScene.Name);
            PictorialBookController.Instance.Init(id);
        }
        finally
        {
            IsLoading = false;
        }
    }

    IEnumerable<Wait> UnloadScene()
    {
        while (IsLoading) yield return Wait.Frame;
        yield return Scenes.Unload(PictorialBookScene.Name);
    }
}
