namespace LanternLane.Pass;

/// <summary>The challenge customer in the restaurant: walks in from the street when a challenge table waits for food or for
/// its reward to be collected, shows a bubble, and opens the challenge at that table when tapped; walks out when none waits.</summary>
public sealed class PassChallengeRoleManager : MonoManagerBase<PassChallengeRoleManager>
{
    /// <summary>In by the hall's stair door, to the rest area by the tables.</summary>
    public Vector2 birthPosition = new(0, 3.266f), standPosition = new(-0.6f, -4.4f);

    PassChallengeRole? role;
    bool init;
    int id, standsFor;
    Walk walk = Walk.None;
    float sinceTick, stood;

    /// <summary>How long the guest stands by the tables, in seconds, before walking out: the rest area lies in the aisle that the
    /// waiters pass through, and the pass's button keeps the red dot while the table waits.</summary>
    public const float StandsAtMost = 60;

    /// <summary>The tables as they were when the guest had stood her time, with their state and guest: she does not come back for
    /// one of them until it moves on.</summary>
    readonly Dictionary<int, (int State, int Guest)> stoodFor = [];

    enum Walk { None, In, Out }

    public PassChallengeRole? Role => role;
    public int TableId => id;

    protected override void OnInitialize() => Msg.Add(MsgType.GatePassRoleRefresh, OnGatePassRoleRefresh);

    protected override void OnDestroyManager() => Msg.Remove(MsgType.GatePassRoleRefresh, OnGatePassRoleRefresh);

    protected override void OnBegin() => OnGatePassRoleRefresh();

    void OnGatePassRoleRefresh()
    {
        if (!GatePassManager.Instance.IsGatePassOpen()) return;
        if (role is null)
        {
            if (init) return;
            init = true;
            LoadRole(Choose);
            return;
        }
        Choose();
    }

    void Choose()
    {
        GatePass.ChallengeData? chosen = null;
        foreach (var table in GatePassManager.Instance.GetChallengeDatas())
        {
            if (stoodFor.TryGetValue(table.tableID, out var done))
            {
                if (done == (table.tableState, table.customerID)) continue;
                stoodFor.Remove(table.tableID);
            }
            if (table.tableState == (int)GatePass.TableState.WaitCleaning)
            {
                chosen = table;
                break;
            }
            if (chosen is null && table.tableState == (int)GatePass.TableState.WaitFood) chosen = table;
        }
        if (chosen is null && role is { Node.Active: true }) RoleLeave();
        else if (chosen is { } table) RoleEntry(table);
        id = chosen?.tableID ?? 0;
    }

    void LoadRole(Action then) =>
        RoleManager.Instance.SpawnRole<PassChallengeRole>(PassChallengeRole.Address, spawned =>
        {
            role = spawned;
            RoleManager.Instance.KeepClearOfSigns(role);
            role.SetPlayAnimation("idle");
            role.Node.Active = false;
            then();
        });

    /// <summary>A new walk replaces the one under way, so a late walk-out never hides the arriving customer. Another table's guest
    /// waits for this one to walk out, sign hidden, and then comes in from the door: no guest turns into another where they stand,
    /// nor stays on for another table because the next guest wears the same look.</summary>
    void RoleEntry(GatePass.ChallengeData table)
    {
        if (table.customerID == 0 || role is null) return;
        if (role.Node.Active && (role.personResId != table.customerID || standsFor != table.tableID))
        {
            if (walk != Walk.Out) RoleLeave();
            return;
        }
        bool gift = table.tableState == (int)GatePass.TableState.WaitCleaning;
        if (role.personResId == table.customerID && role.Node.Active && walk != Walk.Out)
        {
            role.ShowTip(gift);
            return;
        }
        if (ConfigMgr.Instance.GetConfig<GatePassRoleConfig>(table.customerID) is { } row) role.ReloadSkeletonDataAsset(row.res);
        if (!role.Node.Active) role.Node.WorldPosition = birthPosition;
        role.Node.Active = true;
        role.SetAiPathEnable(true);
        role.SetDestinationNode(new DestinationNode(standPosition));
        role.SetPlayAnimation("move");
        role.personResId = table.customerID;
        standsFor = table.tableID;
        role.ShowTip(gift);
        walk = Walk.In;
        stood = 0;
    }

    void RoleLeave()
    {
        if (role is null) return;
        role.SetAiPathEnable(true);
        role.SetDestinationNode(new DestinationNode(birthPosition));
        role.SetPlayAnimation("move");
        role.HideTips();
        walk = Walk.Out;
    }

    /// <summary>"Challenge guest: click the balloon above them."</summary>
    const int WhatItIsText = 760013;

    protected override void OnUpdate(float dt)
    {
        MoveTablesOn(dt);
        TellWhatItIs();
        TakeItBackOnceTheSignGoes();
        WalkOutWhenStoodLongEnough(dt);
        if (role is null || walk == Walk.None || !role.ReachedEndOfPath) return;
        role.SetPlayAnimation("idle");
        role.SetAiPathEnable(false);
        bool wentOut = walk == Walk.Out;
        walk = Walk.None;
        if (!wentOut) return;
        role.Node.Active = false;
        role.personResId = standsFor = 0;
        Choose();
    }

    /// <summary>The guest stands in the aisle for a minute at most, then walks out and leaves the tables as they are to the pass's
    /// button; she comes in again once one of them moves on.</summary>
    void WalkOutWhenStoodLongEnough(float dt)
    {
        if (role is not { Node.Active: true } || walk != Walk.None || (stood += dt) < StandsAtMost) return;
        foreach (var table in GatePassManager.Instance.GetChallengeDatas()) stoodFor[table.tableID] = (table.tableState, table.customerID);
        RoleLeave();
    }

    /// <summary>Once a second the tables move on with the clock, as they do when the challenge is opened, so a guest whose wait
    /// has run out walks out and a table whose meal has ended calls its guest back for the reward while the player stays in the
    /// hall; a table that moves tells this manager, which walks the guest.</summary>
    void MoveTablesOn(float dt)
    {
        if ((sinceTick += dt) < 1) return;
        sinceTick = 0;
        GatePassManager.Instance.RefreshChallengeData();
    }

    /// <summary>The first time the guest stands in the hall while the player looks at it, with no window over it, a message says
    /// what the guest is and where to click; the figure looks like any other guest but for its sign. It waits for the sign to be
    /// seen: for the view to come to rest in the hall (on its way from the kitchen the hall's view is already the current one, with
    /// the guest still off the screen's edge), for the whole sign to stand on the screen clear of its controls and cards, and for it
    /// to be drawn whole over her head, over nobody else's face (where it is drawn faint), and under no balloon of words and no drop:
    /// said while a waiter passed behind her, the message asked the player to click a sign he could hardly see.</summary>
    void TellWhatItIs()
    {
        if (role is not { Node.Active: true, IsShown: true } || walk != Walk.None || GameData.Instance.GetChallengeGuestTold()) return;
        if (!SignPlainlySeen(role, out var drawn) || !StaysUnderTheSign(Toast.ReadingSeconds(LocalizationManager.GetString(WhatItIsText))))
        {
            plainFor = 0;
            return;
        }
        // A moment first: a balloon or a window that comes back in this frame is laid out after the guest looks, and a waiter
        // walking in behind her is under the sign the next.
        if ((plainFor += Time.Delta) < PlainSeconds) return;
        GameData.Instance.SetChallengeGuestTold();
        // The message stands clear of the guest and the sign it is about.
        var feet = CameraController.Instance.Main.WorldToScreen(role.Node.WorldPosition);
        Toast.ShowClearOfAndTheFront(Rect.Between(feet, feet).Union(drawn), WhatItIsText);
        sayingFor = Toast.ReadingSeconds(LocalizationManager.GetString(WhatItIsText)) + PlainSeconds;
    }

    /// <summary>How long the message that tells what the guest is may still be up, in seconds.</summary>
    float sayingFor;

    /// <summary>The message tells the player to click the balloon above the guest, so it stays only while the balloon is up over her
    /// head, drawn whole: once she walks out without it, or it is drawn faint behind somebody come to stand there, the message goes
    /// (it stood on, asking for a click on a balloon nobody could see).</summary>
    void TakeItBackOnceTheSignGoes()
    {
        if (sayingFor <= 0) return;
        sayingFor -= Time.Delta;
        if (role is { Node.Active: true, IsShown: true } && walk != Walk.Out && role.Sign is { Node.ActiveInTree: true } sign
            && DrawnWhole(sign.Node)) return;
        sayingFor = 0;
        Toast.TakeBack(LocalizationManager.GetString(WhatItIsText));
    }

    /// <summary>Whether the guest stands on under her sign for the seconds the message is read: not about to walk out, her minute in
    /// the aisle up or her table's wait for food run out, when the message would stay on over a guest without a sign.</summary>
    bool StaysUnderTheSign(float seconds)
    {
        if (StandsAtMost - stood < seconds + PlainSeconds) return false;
        long now = GameTime.GetCurrentTime() / 1000;
        return !GatePassManager.Instance.GetChallengeDatas().Exists(table => table.tableID == standsFor
            && table.tableState == (int)GatePass.TableState.WaitFood && table.time - now < seconds + PlainSeconds + 1);
    }

    /// <summary>How long the sign stands plainly in view before the message is said, in seconds; how long it has so far.</summary>
    const float PlainSeconds = 0.25f;

    float plainFor;

    /// <summary>Whether the sign over the guest's head is plainly in view: the hall in view with no window over it and no star waiting
    /// to be celebrated (its window comes up in a moment, and the message would stand on its page); the whole sign on the screen, clear
    /// of the edge controls, the cards read by themselves, the balloons of words and the drops; and drawn whole, over nobody else's face.
    /// </summary>
    static bool SignPlainlySeen(PassChallengeRole role, out Rect drawn)
    {
        drawn = default;
        if (CameraController.Instance.CurrentRegion != RestaurantRegion.大堂 || UIManager.Instance.MaskLayer.ActiveInTree
            || GameData.Instance.StarToCelebrate != 0) return false;
        if (role.Sign is not { Sprite: { } picture, Node.ActiveInTree: true } sign) return false;
        var area = PersonDropItem.WorldArea(sign.Node, picture);
        if (EdgeControls.Seen(area.Center, MathF.Max(area.Width, area.Height) / 2) != Sight.Whole || EdgeControls.Cover(area)) return false;
        if (!DrawnWhole(sign.Node) || Faces.SignOverAFace(role, sign, RoleManager.Instance.Roles, RoleManager.Instance.Signed)) return false;
        var camera = CameraController.Instance.Main;
        drawn = Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
        cards.Clear();
        ReadCard.AddOnScreen(cards);
        PersonDropItem.AddOnScreen(cards, camera);
        var balloons = SpeechHudItem.Shown;
        for (int i = 0; i < balloons.Count; i++)
            if (balloons[i].ShownArea is { } said && balloons[i].Node.Alpha > 0) cards.Add(said);
        foreach (var card in cards)
            if (card.Overlaps(drawn)) return false;
        return true;
    }

    /// <summary>Whether a node is drawn at its full strength, neither it nor what holds it faded.</summary>
    static bool DrawnWhole(Node node)
    {
        for (var part = node; part is not null; part = part.Parent)
            if (part.Alpha < 1) return false;
        return true;
    }

    /// <summary>Kept between the frames, in each of which the guest looks for what lies over her sign while the message waits.</summary>
    static readonly List<Rect> cards = [];

    /// <summary>"Challenge guest: no challenge table asks for food or a reward now, so they are on their way out."</summary>
    const int NothingAskedText = 764013;

    /// <summary>The customer's tap: the challenge at the table it stands for, whose reward is collected there at once when she waits
    /// under the gift bubble, so that the tap on the reward answers with the reward. Walking out with no table asking for food or
    /// for its reward collected, she has nothing to show: the tap says so beside her (it opened the challenge on a table waiting for
    /// a guest, or nothing at all, and the player took her for anybody).</summary>
    public void OnEventPanel()
    {
        if (!GatePassManager.Instance.IsGatePassOpen(out int period)) return;
        var tables = GatePassManager.Instance.GetChallengeDatas();
        if (role is { Node.Active: true } && walk == Walk.Out && !tables.Exists(table =>
                table.tableState is (int)GatePass.TableState.WaitFood or (int)GatePass.TableState.WaitCleaning))
        {
            var camera = CameraController.Instance.Main;
            var face = WaitingBubbles.FaceOf(role.Node.WorldPosition);
            var feet = camera.WorldToScreen(role.Node.WorldPosition);
            Toast.ShowClearOfAndTheFront(Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max)).Union(Rect.Between(feet, feet)),
                NothingAskedText);
            return;
        }
        bool gift = tables.Exists(table => table.tableID == id && table.tableState == (int)GatePass.TableState.WaitCleaning);
        PassTheme.Of(period).Show<PassChallengePanel, PassChallengeT2Panel>(gift ? new PassChallengePanelBase.CollectAt(id) : id);
    }
}
