/*
 * Holds the places of the book's house and the styles of the suit on show. Places register
 * themselves as they awake, so Init must run after the scene is built; it maps each slot key to a
 * style and hands the styles out. A PictorialBookChooseFacility message then moves the blinking
 * from the old key's places to the new one's.
 */
namespace LanternLane.Progression;

/// <summary>Furnishes the pictorial book with one suit, owned or not, and points out the piece that the player chooses.</summary>
public sealed class PictorialBookController : MonoSingleton<PictorialBookController>
{
    readonly List<PictorialBookFacilityInstance> places = [];
    readonly Dictionary<string, FacilityInfoConfig> facilityConfigs = [];
    string currentTag = "";

    /// <summary>The pieces that are listed and counted, by region and in the suit's order.</summary>
    public ILookup<RestaurantRegion, SuitPiece> AreaFacilityGroup { get; private set; } = null!;

    public void RegisterInstance(PictorialBookFacilityInstance place) => places.Add(place);

    public void Init(int id)
    {
        InitFacility(id);
        ApplyFacility();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(Msg.PictorialBookChooseFacility, Choose);
    }

    void InitFacility(int suitId)
    {
        var suit = ConfigMgr.Instance.GetConfig<NewSuitConfig>(suitId)!;
        facilityConfigs.Clear();
        // TryAdd keeps the first piece when two share a slot. AllOf also includes the hidden
        // styles that ListedOf leaves out below.
        foreach (var piece in SuitPiece.AllOf(suit)) facilityConfigs.TryAdd(piece.SlotKey, piece.Style);
        AreaFacilityGroup = SuitPiece.ListedOf(suit).ToLookup(piece => piece.Facility.Region);
    }

    void ApplyFacility()
    {
        // A key the suit does not fill gives null, which leaves that place vacant.
        foreach (var place in places) place.SetNewFacility(facilityConfigs.GetValueOrDefault(place.Key));
    }

    void Choose(string key)
    {
        if (key == currentTag) return;
        PlacesOf(currentTag).ForEach(place => place.StopSelectedState());
        currentTag = key;
        PlacesOf(key).ForEach(place => place.StartSelectedState());
        // All places with the key blink, but the camera can go to only one, so it takes the first
        // registered.
        PlacesOf(key).FirstOrDefault()?.ChangePosition();
    }

    List<PictorialBookFacilityInstance> PlacesOf(string key) => places.FindAll(place => place.Key == key);
}
