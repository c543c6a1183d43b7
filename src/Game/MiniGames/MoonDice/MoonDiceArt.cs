namespace LanternLane.MiniGames;

/// <summary>The dice's pictures: a face 1..6, or the blank slot 0.</summary>
public static class MoonDiceArt
{
    public static string Face(int face) => $"Ui/MoonDice/T_UI_Personnel_dian_0{Math.Clamp(face, 0, 6)}.png";

    public static Node Die(int face, float size) => Kit.Icon(Face(face), size);

    /// <summary>A row of dice slots; <see cref="Show"/> puts a throw or a pattern on them.</summary>
    public static Node Row(out Image[] dice, float size, int count = 6)
    {
        dice = new Image[count];
        var row = Kit.Row().Gap(size * 0.12f).Cross(Align.Center);
        for (int i = 0; i < count; i++) row.AddChild(Kit.Icon(out dice[i], size).Named($"Die{i + 1}"));
        return row;
    }

    /// <summary>Slot j shows face j of the faces, or the blank face past their end.</summary>
    public static void Show(Image[] dice, int[] faces)
    {
        for (int i = 0; i < dice.Length; i++) dice[i].Show(Face(i < faces.Length ? faces[i] : 0));
    }

    /// <summary>Keeps exactly <paramref name="count"/> active cells under a parent, building more as needed, and fills each.</summary>
    public static void Fill(Node parent, int count, Func<Node> build, Action<Node, int> fill)
    {
        while (parent.Children.Count < count) parent.AddChild(build());
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var cell = parent.Children[i];
            cell.Active = i < count;
            if (i < count) fill(cell, i);
        }
    }
}
