namespace LanternLane.Events;

/// <summary>
/// While the new year lasts a tiger wanders one part of the house, and a tap on it gives tiger coins. A few come each day, from
/// star 2 on; their coins buy the skins of the new-year window.
/// </summary>
public sealed class FestivalNewYearTigerManager : MonoManagerBase<FestivalNewYearTigerManager>
{
    const int LeastStar = 2, CoinsText = 720030;
    const string Idle = "idle", Move = "move", Jump = "jump";

    Restaurant restaurant = null!;
    Tiger? tiger;
    TigerRole? role;
    float spawnT, moveT;
    bool isLeave, isHeld;

    public Tiger? Current => tiger;
    /// <summary>Built when the first tiger comes, so that no season but the new year has one.</summary>
    public TigerRole Role => role ??= BuildRole();

    TigerRole tigerRole => Role;

    static TigerSettings Settings => NewYearSettings.Current.Tiger;

    /// <summary>Out of the season of any edition.</summary>
    public static bool IsFestivalEnd() => NewYearSettings.Dates.IsFestivalClose();

    /// <summary>The tap: once a tiger, it counts the day's tiger, pays and sends it off.</summary>
    public void TigerLeave()
    {
        if (tiger is null || isLeave) return;
        isLeave = true;
        GameData.Instance.AddTigerDayCount();
        int coins = Rng.Range(Settings.RewardRange[0], Settings.RewardRange[1] + 1);
        GameData.Instance.AddTigerCoin(coins);
        Toast.ShowByLangId(CoinsText, coins);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Coin);
        Run(SetTigerLeave());
    }

    public void SetTiger()
    {
        var open = Array.FindAll(Settings.Regions, region => GameData.Instance.GetRegionUnlock((int)region));
        if (open.Length == 0) return;
        tiger = new Tiger(Rng.Pick(open));
        tigerRole.Node.Position = RandomPosition(tiger.Region);
        tigerRole.IsShown = true;
        tigerRole.Node.Active = true;
        tigerRole.SetAiPathEnable(false);
        tigerRole.SetAutoAnim(true);
        tigerRole.SetPlayAnimation(Idle);
        (moveT, isLeave, isHeld) = (0, false, false);
    }

    /// <summary>A point of the staff's resting place in that part of the house.</summary>
    public Vector2 RandomPosition(RestaurantRegion region)
    {
        var area = restaurant.GetStaffRestRegionSp((int)region) ?? default;
        return new(Rng.Range(area.X, area.X + area.Width), Rng.Range(area.Y, area.Y + area.Height));
    }

    public IEnumerable<Wait> SetTigerLeave()
    {
        tigerRole.SetAutoAnim(false);
        tigerRole.SetAiPathEnable(false);
        yield return Wait.Seconds(tigerRole.PlayAnimation(Jump, loop: false));
        tigerRole.Node.Active = false;
        tiger = null;
    }

    protected override void OnBegin()
    {
        restaurant = Restaurant.Current;
        spawnT = Settings.SpawnInterval;
    }

    /// <summary>A tiger under the pointer stops where it is, so that a player who has found it can tap it; it walks on when the
    /// pointer leaves.</summary>
    bool HoldWhilePointedAt()
    {
        if (tigerRole.IsPointedAt())
        {
            if (!isHeld)
            {
                isHeld = true;
                tigerRole.SetAiPathEnable(false);
                tigerRole.SetPlayAnimation(Idle);
            }
            return true;
        }
        if (!isHeld) return false;
        isHeld = false;
        if (!tigerRole.ReachedEndOfPath)
        {
            tigerRole.SetAiPathEnable(true);
            tigerRole.SetPlayAnimation(Move);
        }
        return false;
    }

    TigerRole BuildRole()
    {
        var built = Assets.Get<Template>(TigerRole.Template)!.Build().Get<TigerRole>()!;
        restaurant.Node.AddChild(built.Node);
        built.Node.Active = false;
        return built;
    }

    protected override void OnUpdate(float dt)
    {
        if (IsFestivalEnd())
        {
            if (tiger is not null && !isLeave) (Role.Node.Active, tiger) = (false, null);
            return;
        }
        if (tiger is not null)
        {
            if (isLeave || HoldWhilePointedAt()) return;
            if (moveT > 0)
            {
                if (!tigerRole.ReachedEndOfPath) return;
                tigerRole.SetPlayAnimation(Idle);
                moveT -= dt;
                return;
            }
            tigerRole.SetDestinationNode(new DestinationNode(restaurant.Node.ToWorld(RandomPosition(tiger.Region))));
            tigerRole.SetPlayAnimation(Move);
            moveT = Settings.MoveInterval;
        }
        else if (GameData.Instance.GetTigerDayCount() < Settings.DayLimit)
        {
            if (spawnT > 0) spawnT -= dt;
            else if (LevelManager.Instance.StarLevel >= LeastStar)
            {
                SetTiger();
                spawnT = Settings.SpawnInterval;
            }
        }
    }
}
