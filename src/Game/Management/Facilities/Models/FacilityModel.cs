namespace LanternLane.Management;

/// <summary>Every kind of facility model, and the themes that each can be built in.</summary>
/// <param name="Themes">The grade of each theme, from 0 (broken) to 4 (a collection suit).</param>
public sealed record FacilityModels(Dictionary<string, int> Themes, FacilityModel[] Models)
{
    public static FacilityModels Current => Settings.Read<FacilityModels>("facility-models");
}

/// <summary>The component that a model works through.</summary>
public enum StationKind
{
    None, DiningTable, WaitingStool, CardTable, Stove, CuttingTable, Bench, PotBench, Sink, UpstairsSink, DrinkCabinet, Conveyor, Car,
    /// <summary>Shows the picture of the player's decorated tree in place of its first drawing.</summary>
    ChristmasTree,
}

/// <summary>The shape that all looks of one kind share. Positions are in the drawing's own pixels, y down.</summary>
public sealed record FacilityModel(string Kind, ModelPart[] Parts)
{
    /// <summary>The floor that nobody can walk on.</summary>
    public Rect? Footprint { get; init; }

    /// <summary>Floor beside the model that nobody walks on, though nothing of it stands there: the strip before the belt, where a
    /// walker, drawn over the belt, had his face over its front run of dishes.</summary>
    public Rect? KeepOff { get; init; }

    /// <summary>Floor of the model that the people of the house go round where they can and cross only where there is no other
    /// way: the stage, where the waiters walked across in front of the performer.</summary>
    public Rect? Detour { get; init; }

    public StationKind Station { get; init; }

    /// <summary>In the order in which guests fill them.</summary>
    public ModelSeat[] Seats { get; init; } = [];

    /// <summary>Where staff stand to work, by job. They face the model.</summary>
    public Dictionary<string, Vector2> Points { get; init; } = [];

    public Vector2[] Pots { get; init; } = [];
    public Vector2[] Dishes { get; init; } = [];

    /// <summary>The size of what is put down on <see cref="Pots"/>.</summary>
    public float PotScale { get; init; } = 1;

    /// <summary>What the bubbles follow. A stove, a cutting table and a cabinet work on as many orders as they have of these.</summary>
    public Vector2[] Bubbles { get; init; } = [];
}

/// <summary>How a part sorts: flat behind everyone, from back to front, or standing among the people.</summary>
public enum PartLayer { Floor, Wall, Rug, Fixture, NameBoard, Standing }

/// <summary>One drawing of a model.</summary>
/// <param name="SortY">The y at which a standing part sorts, counted from its pivot.</param>
/// <param name="FromGrade">Plainer looks go without the part.</param>
/// <param name="Footprint">Floor that the part blocks besides the model's own, counted from its pivot.</param>
/// <param name="BackWall">The part is a small one at the room's back wall, behind the workers, so that one who stands about keeps his
/// head and hat off it (<see cref="BackWallPiece"/>).</param>
public sealed record ModelPart(
    string Art, Vector2 At = default, PartLayer Layer = PartLayer.Standing, float SortY = 0, int FromGrade = 0, bool Flip = false,
    Rect? Footprint = null, PartMotion Motion = PartMotion.None, bool BackWall = false);

/// <summary>Marks a small drawing at a room's back wall: a rack, a stack drawn on the floor by the wall. Behind a worker, its top
/// just over his hat looks as if it sat on his head; a cupboard, taller than any hat, reads as furniture behind him and is not marked.</summary>
public sealed class BackWallPiece : Component;

/// <summary>Marks a drawing of a broken look, as a table not yet bought: its legs and fallen stools stand about at odd heights, and
/// behind a worker one whose foot rests level with his head looks as if it stood on it.</summary>
public sealed class BrokenPiece : Component;

/// <summary>A sitter's place, the floor from which it is reached, and where its bowl or cards lie.</summary>
public sealed record ModelSeat(Vector2 At, DestinationDir Dir, Vector2 StepOff, Vector2 Bowl = default);
