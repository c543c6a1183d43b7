namespace LanternLane.MiniGames;

/// <summary>A stretch's marker on the melon bar: green while it waits, red once it has been cut.</summary>
public sealed class CutMelonDeciPItem(Node HitNormal, Node HitRed) : Component
{
    public bool IsCut => HitRed.Active;

    public static Node Build(float width, float height)
    {
        var normal = Kit.Picture("melon-stretch").Cover().Named("HitNormal");
        var red = Kit.Picture("melon-stretch-cut").Cover().Named("HitRed").Hidden();
        return Kit.Stack(normal, red).Size(width, height).With(new CutMelonDeciPItem(normal, red));
    }

    public void OnCut() => (HitNormal.Active, HitRed.Active) = (false, true);
}
