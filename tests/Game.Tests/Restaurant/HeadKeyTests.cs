namespace LanternLane.Game.Tests;

/// <summary>Which heads a player takes for the same guest coming back (<see cref="RoleBase.HeadKey"/>): a hat by its shape and the
/// colours it is painted in, a sun hat's flower among them, and a hatless head by its tail and hair colour, one braid or two, a bun
/// on top or a pair of them reading as the same hair; a hat hides the hair under it.</summary>
public sealed class HeadKeyTests
{
    [Theory]
    [InlineData("hat-sun", "--hat:#E5483A", "hat-sun", "--hat:#E5483A --flower:#58B7F0", false)]
    [InlineData("hat-sun", "--hat:#E5483A --top:#FFC93F", "hat-sun", "--hat:#E5483A --top:#58B7F0", true)]
    [InlineData("hat-cap", "--trim:#E5483A --top:#FFF7E4", "hat-cap", "--trim:#E5483A --top:#58B7F0", false)]
    [InlineData("hat-beret tail-pony", "--hat:#E5483A --hair:#54475E", "hat-beret tail-long", "--hat:#E5483A --hair:#A5483F", true)]
    [InlineData("hair-part tail-braid", "--hair:#A5483F", "hair-fringe tail-braids", "--hair:#A5483F", true)]
    [InlineData("tail-knot", "--hair:#E9E5EA", "hair-part tail-buns", "--hair:#E9E5EA", true)]
    [InlineData("tail-topknot", "--hair:#54475E", "tail-knot", "--hair:#54475E", true)]
    [InlineData("tail-pony", "--hair:#54475E", "tail-pony", "--hair:#A5483F", false)]
    [InlineData("hair-bob", "--hair:#54475E", "hair-curls", "--hair:#54475E", false)]
    public void HeadsReadAsOneByTheirHatAndColoursOrTheirHair(string parts, string palette, string otherParts, string otherPalette, bool same)
    {
        const string file = "heads.json";
        string looks = $$"""{ "looks": { "Test/One": { "clips": "walker", "parts": "{{parts}}", "palette": "{{palette}}" },"""
            + $$""" "Test/Other": { "clips": "walker", "parts": "{{otherParts}}", "palette": "{{otherPalette}}" } } }""";
        var puppets = new PuppetLibrary([.. ContentFiles.List("puppets", "*.json"), file],
            path => path == file ? looks : ContentFiles.ReadText(path), Art.Library);
        string one = RoleBase.HeadKey(puppets.FindLook("Test/One")!), other = RoleBase.HeadKey(puppets.FindLook("Test/Other")!);
        Assert.Equal(same, one == other);
    }
}
