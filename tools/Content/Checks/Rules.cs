using System.Reflection;

namespace LanternLane.Content;

/// <summary>Base of the checks for what code relies on beyond a column's declaration. An empty table breaks no rule.</summary>
abstract class Rules(ContentSource content)
{
    /// <summary>The area of the take-out shop, which opens delivery.</summary>
    protected const int TakeOutShop = 132;

    protected static T[] Rows<T>() where T : BaseConfig => ConfigMgr.Instance.Rows<T>();

    protected static T? Row<T>(int id) where T : BaseConfig => ConfigMgr.Instance.GetConfig<T>(id);

    protected static IEnumerable<int> ConstantsOf(Type ids) =>
        ids.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral).Select(field => (int)field.GetValue(null)!);

    /// <summary>A text in every language, or nothing when there is no such text.</summary>
    protected IEnumerable<string> Texts(int id) => content[typeof(LanguageConfig)].Find(id) is { } row
        ? ContentSource.Languages.Values.Select(column => (string)row[column])
        : [];

    protected static bool Distinct<T>(ICollection<T> values) => values.Distinct().Count() == values.Count;

    /// <summary>A rule that every row keeps.</summary>
    protected void Each<T>(string column, string rule, Func<T, bool> holds) where T : BaseConfig =>
        Each<T>(column, rule, (row, _) => holds(row));

    /// <summary>A rule that every row keeps, given its position from 0.</summary>
    protected void Each<T>(string column, string rule, Func<T, int, bool> holds) where T : BaseConfig
    {
        foreach (var (position, row) in Rows<T>().Index())
        {
            if (content[typeof(T)].Find(row.id) is { } source && !holds(row, position)) content.Report(source, column, rule);
        }
    }

    /// <summary>A rule that every row keeps, whose fault, if any, is told in words of its own for each row.</summary>
    protected void EachFault<T>(string column, Func<T, string?> fault) where T : BaseConfig
    {
        foreach (var row in Rows<T>())
        {
            if (content[typeof(T)].Find(row.id) is { } source && fault(row) is { } words) content.Report(source, column, words);
        }
    }

    /// <summary>A rule on the table as a whole, reported at its first row.</summary>
    protected void Table<T>(string column, string rule, Func<T[], bool> holds) where T : BaseConfig
    {
        if (content[typeof(T)].Rows is [var first, ..] && !holds(Rows<T>())) content.Report(first, column, rule);
    }

    /// <summary>A fault found outside the table, reported at its first row.</summary>
    protected void AtFirst<T>(string column, string fault) where T : BaseConfig
    {
        if (content[typeof(T)].Rows is [var first, ..]) content.Report(first, column, fault);
    }

    protected void Reserved<T>(params IEnumerable<int> ids) where T : BaseConfig
    {
        foreach (var id in ids) Table<T>("id", $"code relies on a row {id} in {typeof(T).Name}", _ => Row<T>(id) != null);
    }

    protected void Unique<T, TKey>(string column, Func<T, TKey> key) where T : BaseConfig
    {
        HashSet<TKey> seen = [];
        Each<T>(column, "an earlier row has the same value", row => seen.Add(key(row)));
    }
}
