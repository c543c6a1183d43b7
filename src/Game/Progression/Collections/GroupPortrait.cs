/*
 * Draws a fixed number of figures into a grid over a picture. Build sets the places from the
 * number of rows, and ShowGuests or ShowStaff reduces its people to a skin and a found flag for
 * Show to draw.
 */
namespace LanternLane.Progression;

/// <summary>A row or two of people in the hall: those collected first, and outlines for the places that are left.</summary>
public sealed class GroupPortrait(Node grid, int places) : Component
{
    const int PeopleInARow = 6;

    public static Node Build(out GroupPortrait portrait, int rows) =>
        Kit.Picture(rows == 1 ? "album-people" : "album-crowd")
            .With(Kit.Grid(PeopleInARow).Gap(4).Along(Anchor.Bottom, 14).As(out Node grid))
            .With(out portrait, new GroupPortrait(grid, rows * PeopleInARow));

    public void ShowGuests() => Show(PersonAtlasPanel.ListDatas.Select(guest => (guest.Skin, guest.IsMet)));

    public void ShowStaff() => Show(StaffManager.Instance.Staffs.Values.Select(member => (member.Skin, member.IsOwn)));

    /// <summary>
    /// False sorts before true and the sort is stable, so found people come first in their given
    /// order. With 12 places and 15 people, 5 of them found, it draws those 5 and 7 outlines.
    /// </summary>
    void Show(IEnumerable<(SkinConfig Skin, bool IsFound)> people) =>
        UtilTool.FillClones(() => Kit.Picture(out _).Size(150, 220), grid, [.. people.OrderBy(person => !person.IsFound).Take(places)],
            (Image figure, (SkinConfig Skin, bool IsFound) person) =>
            {
                figure.Show(person.Skin.role);
                figure.Tint = person.IsFound ? Color.White : Palette.Silhouette;
            });
}
