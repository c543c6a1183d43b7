/*
 * Pins the JSON form of public fields, with defaults chosen so that missing, null and inherited
 * values can be told apart.
 */
namespace LanternLane.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void WritesFieldsBaseFirstWithNothingNull() =>
        Assert.Equal("""{"id":7,"name":"","day":1,"tags":[],"note":"火锅"}""", Json.Write(new Order { name = null, tags = null }));

    [Fact]
    public void ReadsPastUnknownKeysAndKeepsDefaults()
    {
        var order = Json.Read<Order>("""{"colour":"red","tags":[4],"name":null}""");
        // The missing id keeps its default 7, but an explicit null makes name an empty string and
        // not its default "?".
        Assert.Equal((7, "", 4), (order.id, order.name, order.tags![0]));
    }

    class Entry
    {
        public int id = 7;
    }

    sealed class Order : Entry
    {
        public string? name = "?";
        public DayOfWeek day = DayOfWeek.Monday;
        public List<int>? tags;
        public string note = "火锅";

        public int Computed => id * 2;
    }
}
