/*
 * Compares two save records by reflection and yields one line of text for each public instance
 * field that differs. Between walks the fields, Same decides equality and Show writes both values,
 * the last two recursing into lists. The comparison runs only as the result is enumerated.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Quorvane.Game;

namespace Quorvane.Playthrough;

/// <summary>The fields of two save records that hold different values, arrays element by element.</summary>
public static class RecordDifferences
{
    static readonly FieldInfo[] Fields = typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    public static IEnumerable<string> Between(GameData a, GameData b)
    {
        foreach (var f in Fields)
        {
            object? x = f.GetValue(a), y = f.GetValue(b);
            if (!Same(x, y)) yield return f.Name + ": " + Show(x) + " then " + Show(y);
        }
    }

    static bool Same(object? x, object? y)
    {
        // Lists must be caught before the final Equals, which compares arrays by reference and
        // would call two separately loaded ones different even with equal contents.
        if (x is IList xs && y is IList ys)
        {
            if (xs.Count != ys.Count) return false;
            for (int i = 0; i < xs.Count; i++)
                if (!Same(xs[i], ys[i])) return false;
            return true;
        }
        // NaN saved is NaN loaded: the same value.
        if (x is double dx && y is double dy) return dx.Equals(dy);
        if (x is float fx && y is float fy) return fx.Equals(fy);
        return Equals(x, y);
    }

    static string Show(object? v) => v switch
    {
        null => "null",
        IList list => "[" + string.Join(", ", list.Cast<object?>().Select(Show)) + "]",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };
}
