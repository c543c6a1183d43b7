namespace LanternLane.Management;

/// <summary>A slot is <see cref="Using"/> while guests hold it and <see cref="Updating"/> while its model loads.</summary>
public enum FacilityState { Free, Using, Updating }

/// <summary>A facility slot in the scene. It shows the model in use and swaps it as soon as nobody is using it.</summary>
public class FacilityInstance : Component
{
    const float SmokeSeconds = 2;

    FacilityData newFacilityData = new();
    FacilityInfoConfig? currFacilityInfoConfig;
    bool isPlayAnim, isChange;

    /// <summary>What the slot was as its new model began to load: free, or held for guests on their way, as it is again once the
    /// model is in, unless they let it go meanwhile.</summary>
    FacilityState heldAs;

    public RestaurantRegion Region { get; set; }
    public FacilityType Category { get; set; }
    public string FacilityTag { get; set; } = "";

    /// <summary>Text id of the slot's label on a bill, or 0.</summary>
    public int FacilityTagLangId { get; set; }

    public Node CreateNode => Node;
    public FacilityState State { get; protected set; }
    public Node? FacilityGo { get; private set; }

    /// <summary>The record on show; id 0 for none.</summary>
    public FacilityData FacilityData { get; private set; } = new();

    protected override void OnAwake() => FacilityInstanceManager.Instance.RegisterInstance(this);

    public void SetNewFacilityData(FacilityData data, bool isPlayAnim)
    {
        newFacilityData = data;
        this.isPlayAnim = isPlayAnim;
        // A record that the slot shows already is no change, and waits for nobody.
        isChange = !Shows(data);
        if (isChange && IsEmpty) SetFacilityData();
        else if (isChange || redrawn) RedrawUnderTheSitters(isChange ? data.id : FacilityData.id);
    }

    /// <summary>Whether the slot, held by sitters, draws already the look that waits for them to leave.</summary>
    bool redrawn;

    /// <summary>Draws a look bought for a slot whose seats are held, at once, on the slot's own pieces: a look of the same kind has
    /// the same seats, chairs and station, and only their drawings differ, so the sitters keep their seats and the player sees what
    /// he bought rather than the old look until they leave. The new model goes in as they leave, drawn as it is already, without
    /// its building's smoke a second time. A look of another kind, or one that draws other pieces, still waits for them.</summary>
    void RedrawUnderTheSitters(int facilityId)
    {
        var info = GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(facilityId, -1);
        if (FacilityGo?.Find(FacilityLook.Body) is not { } body || info is null || currFacilityInfoConfig is null
            || KindOf(info.res) is not { } kind || kind != KindOf(currFacilityInfoConfig.res)
            || Assets.Get<Template>(info.res)?.Build().Find(FacilityLook.Body) is not { } drawn)
            return;
        var (mine, theirs) = (body.AllBelow<SpriteView>().ToList(), drawn.AllBelow<SpriteView>().ToList());
        if (mine.Count != theirs.Count || mine.Zip(theirs).Any(pair => pair.First.Node.Name != pair.Second.Node.Name)) return;
        foreach (var (view, look) in mine.Zip(theirs)) view.Sprite = look.Sprite;
        redrawn = isChange;
        if (isPlayAnim && isChange)
        {
            EffectHelp.Instance.PlayEffect(BuildEffect.Smoke, body.WorldPosition, SmokeSeconds);
            SoundManager.Instance.PlayEffectOneShot(Sfx.Build);
        }
        isPlayAnim = false;
    }

    /// <summary>The kind of facility a look's address draws, as "table" or "stool"; null for a model of no kind.</summary>
    static string? KindOf(string address) =>
        address.StartsWith(FacilityLook.Folder, StringComparison.Ordinal) && address.Split('/') is { Length: > 2 } path ? path[^2] : null;

    bool Shows(FacilityData data) => (data.id == 0 && FacilityData.id == 0)
        || (data.id == FacilityData.id && FacilityGo is not null
            && GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(data.id, -1) == currFacilityInfoConfig);

    /// <summary>Whether nobody is at the slot, so that its model can be swapped at once: a free slot, or a table held for guests
    /// who have not yet set off for its seats (<see cref="Simulation.Table"/>).</summary>
    protected virtual bool IsEmpty => State == FacilityState.Free;

    /// <summary>Whether a new model waits for the guests who use the slot to leave.</summary>
    public bool ChangeWaits => isChange && !redrawn && State == FacilityState.Using && !IsEmpty;

    /// <summary>Applies the waiting record. Whoever frees a busy slot calls this.</summary>
    public virtual void SetFacilityData()
    {
        if (!isChange || !IsEmpty || (FacilityData.id == 0 && newFacilityData.id == 0)) return;
        var info = GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(newFacilityData.id, -1);
        if (newFacilityData.id == FacilityData.id && FacilityGo is not null && info == currFacilityInfoConfig) return;

        FacilityData = newFacilityData;
        currFacilityInfoConfig = info;
        (isChange, redrawn) = (false, false);
        if (Category == FacilityType.专车) ChangeCar();
        else if (info is null) Show(null);
        else
        {
            (heldAs, State) = (State, FacilityState.Updating);
            ResourcesBuilder.Instance.GetGameObject(info.res, (model, _, _) => OnModelLoaded(model));
        }
    }

    /// <summary>Runs after the model on show has changed.</summary>
    public virtual void OnInstanceChange() { }

    void OnModelLoaded(Node model)
    {
        if (!this.IsAlive())
        {
            ResourcesBuilder.Instance.RecycleObj(model);
            return;
        }
        if (State == FacilityState.Updating) State = heldAs;
        Show(model);
        // A record that was handed over during the load is still waiting.
        SetFacilityData();
    }

    void Show(Node? model)
    {
        ResourcesBuilder.Instance.RecycleObj(FacilityGo);
        FacilityGo = model;
        if (model is not null)
        {
            model.SetParent(CreateNode);
            model.Position = Vector2.Zero;
            model.Active = true;
            if (isPlayAnim) PlayBuildEffect(model);
        }
        OnInstanceChange();
        Msg.FacilityInstanceChange.Send(this);
    }

    void PlayBuildEffect(Node model)
    {
        if (model.Find("model")?.Get<ClipPlayer>() is not { } anim) return;
        EffectHelp.Instance.PlayEffect(BuildEffect.Smoke, model.WorldPosition, SmokeSeconds);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Build);
        if (anim.Node.Get<BuildEffect.Held>() is { } held) held.Tallest = Headroom(anim.Node);
        anim.Play(BuildEffect.ClipName);
    }

    /// <summary>How tall the bounce may draw the piece under the side buttons' names, as its room's view shows it at rest.</summary>
    float Headroom(Node body)
    {
        if (CameraController.Existing is not { } view || view.DrawnAtRest(this) is not { } drawn) return BuildEffect.Largest.Y;
        controls.Clear();
        EdgeControls.AddCaptionsOnScreen(controls);
        float foot = view.OnScreenAtRest(Rect.Between(body.WorldPosition, body.WorldPosition)).Min.Y;
        return BuildEffect.Headroom(drawn, foot, controls);
    }

    static readonly List<Rect> controls = [];

    /// <summary>The customers' car stands nowhere: the street traffic drives its model.</summary>
    void ChangeCar()
    {
        FacilityGo ??= CreateNode.AddChild("car");
        TrafficManager.Instance.SetCarResPath(currFacilityInfoConfig?.res ?? TrafficManager.PlainCar);
    }
}
