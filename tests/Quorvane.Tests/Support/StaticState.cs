using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Tests;

/// <summary>
/// The game keeps its state in static fields. This takes one snapshot of every static field of
/// the game assembly, right after its static constructors ran, and puts it back before each test.
/// Arrays and lists are copied, so a test that writes into one cannot leak into the next.
/// </summary>
public static class StaticState
{
    sealed record Saved(FieldInfo Field, object? Value);

    static readonly List<Saved> Snapshot = Take(typeof(Quorvane.Game.GameScene).Assembly);

    static List<Saved> Take(Assembly assembly)
    {
        var list = new List<Saved>();
        foreach (var type in SafeTypes(assembly))
        {
            if (type.IsGenericTypeDefinition) continue;
            if (type.IsDefined(typeof(Quorvane.Platform.SharedCacheAttribute), inherit: false)) continue;
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral) continue;
                if (f.IsInitOnly && !IsCollection(f.FieldType)) continue;
                if (f.Name.Contains("<") && f.Name.Contains("cache", StringComparison.OrdinalIgnoreCase)) continue;
                list.Add(new Saved(f, Copy(f.GetValue(null))));
            }
        }
        return list;
    }

    static IEnumerable<Type> SafeTypes(Assembly a)
    {
        try { return a.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null)!; }
    }

    static bool IsCollection(Type t) => t.IsArray || (t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(List<>) || t.GetGenericTypeDefinition() == typeof(Dictionary<,>) || t.GetGenericTypeDefinition() == typeof(HashSet<>) || t.GetGenericTypeDefinition() == typeof(Queue<>)));

    static object? Copy(object? value) => value switch
    {
        Array a => a.Clone(),
        null => null,
        _ when IsCollection(value.GetType()) => CopyCollection(value),
        _ => value,
    };

    static object CopyCollection(object value)
    {
        var t = value.GetType();
        if (t.GetGenericTypeDefinition() == typeof(Queue<>) || t.GetGenericTypeDefinition() == typeof(List<>) || t.GetGenericTypeDefinition() == typeof(HashSet<>) || t.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return Activator.CreateInstance(t, value)!;
        return value;
    }

    /// <summary>Puts every static field of the game back to its value at first load.</summary>
    public static void Restore()
    {
        foreach (var s in Snapshot)
        {
            var fresh = Copy(s.Value);
            if (s.Field.IsInitOnly)
            {
                // Readonly collections keep their instance: refill it in place.
                var current = s.Field.GetValue(null);
                switch (current)
                {
                    case Array arr when fresh is Array src && arr.Length == src.Length:
                        Array.Copy(src, arr, arr.Length);
                        break;
                    case IList list when fresh is IList src:
                        list.Clear();
                        foreach (var x in src) list.Add(x);
                        break;
                    case IDictionary dict when fresh is IDictionary src:
                        dict.Clear();
                        foreach (DictionaryEntry e in src) dict.Add(e.Key, e.Value);
                        break;
                }
                continue;
            }
            s.Field.SetValue(null, fresh);
        }
    }
}
