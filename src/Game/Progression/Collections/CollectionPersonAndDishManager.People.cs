namespace LanternLane.Progression;

// Who has a favour reward waiting, and which outfits a filter lets through.
public sealed partial class CollectionPersonAndDishManager
{
    /// <summary>How the staff's outfits are shown: grouped by quality or by series, the owned ones only, and the chosen wearers, or
    /// all of them where none were chosen. The choice lasts while the game runs, across closings of the window, as the menus' sort
    /// orders do; the save keeps no such choice.</summary>
    public sealed class OutfitChoice
    {
        public bool ByQuality { get; set; }
        public bool OwnedOnly { get; set; }
        public HashSet<int>? Wearers { get; set; }
    }

    public OutfitChoice Outfits { get; } = new();

    public const string FavorRedPointPath = "Home/Collection/CustomerFavor/Favor2";

    /// <summary>The place in <see cref="ListDatas"/> of the first customer with a favour reward waiting, or -1.</summary>
    public int FavorIndex { get; private set; } = -1;

    /// <summary>The everyday outfit counts only once its wearer is hired.</summary>
    public static bool IsCollected(SkinConfig skin) =>
        GameData.Instance.IsUnlockRoleSkinId(skin.role_ID, skin.id)
        && (ConfigMgr.Instance.GetConfig<PersonConfig>(skin.role_ID)!.skin[0] != skin.id
            || StaffManager.Instance.GetStaff_IsOwnByPersonID(skin.role_ID));

    public bool GetCustomerFavorRedPoint()
    {
        FavorIndex = ListDatas.FindIndex(customer => FavorabilityManager.Instance.CheckRedPoint(customer.id, out _));
        if (FavorIndex >= 0) Msg.Send(MsgType.MoveFavorToIndex);
        return FavorIndex >= 0;
    }

    public void RefreshFavorRedPoint() => RedPointMgr.Instance.Set(FavorRedPointPath, GetCustomerFavorRedPoint() ? 1 : 0);

    /// <summary>Keeps the outfits of some persons, perhaps only those collected, and drops the groups that are left empty.</summary>
    public List<SkinGroup> FilterData(IEnumerable<SkinGroup> groups, bool isOwn, IReadOnlySet<int> persons) =>
    [
        .. from all in groups
           let kept = Array.FindAll(all.Skins, skin => persons.Contains(skin.role_ID) && (!isOwn || IsCollected(skin)))
           where kept.Length > 0
           select all with { Skins = kept },
    ];
}

/// <summary>The outfits of one series or one quality.</summary>
public sealed record SkinGroup(CollectionStaffConfig Title, SkinConfig[] Skins);
