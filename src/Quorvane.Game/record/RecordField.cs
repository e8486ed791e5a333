/*
 * Ties a key name and a storage kind to a pair of delegates that read and write one value of a
 * GameData record. The factories on the base class pair the kind with the matching type argument,
 * so Kind tells which RecordField<T> stands behind a plain RecordField. Typed code goes through
 * Get and Set without boxing, and code that holds just the base type calls GetBoxed. The record is
 * passed in on each call, so one row serves many records.
 */
namespace Quorvane.Game;

/// <summary>How a record field is stored.</summary>
public enum RecordFieldKind { Bool, Int, Float, Double, BoolArray, IntArray, FloatArray, DoubleArray }

/// <summary>One row of the record's field table: its key name, its kind and typed accessors.</summary>
public abstract class RecordField
{
    protected RecordField(string name, RecordFieldKind kind)
    {
        Name = name;
        Kind = kind;
    }

    public string Name { get; }
    public RecordFieldKind Kind { get; }
    /// <summary>
    /// Relies on the enum's order: Bool to Double are 0 to 3 and the array kinds start at 4, so
    /// IntArray (5) passes and Double (3) does not. A new scalar kind must go before BoolArray.
    /// </summary>
    public bool IsArray => Kind >= RecordFieldKind.BoolArray;

    internal static RecordField<bool> Bool(string n, Func<GameData, bool> g, Action<GameData, bool> s) => new(n, RecordFieldKind.Bool, g, s);
    internal static RecordField<int> Int(string n, Func<GameData, int> g, Action<GameData, int> s) => new(n, RecordFieldKind.Int, g, s);
    internal static RecordField<float> Float(string n, Func<GameData, float> g, Action<GameData, float> s) => new(n, RecordFieldKind.Float, g, s);
    internal static RecordField<double> Double(string n, Func<GameData, double> g, Action<GameData, double> s) => new(n, RecordFieldKind.Double, g, s);
    /// <summary>
    /// The array types are nullable because a record may hold no array; RecordArrays.CopyIn then
    /// falls back to new-game values.
    /// </summary>
    internal static RecordField<bool[]?> BoolArray(string n, Func<GameData, bool[]?> g, Action<GameData, bool[]?> s) => new(n, RecordFieldKind.BoolArray, g, s);
    internal static RecordField<int[]?> IntArray(string n, Func<GameData, int[]?> g, Action<GameData, int[]?> s) => new(n, RecordFieldKind.IntArray, g, s);
    internal static RecordField<float[]?> FloatArray(string n, Func<GameData, float[]?> g, Action<GameData, float[]?> s) => new(n, RecordFieldKind.FloatArray, g, s);
    internal static RecordField<double[]?> DoubleArray(string n, Func<GameData, double[]?> g, Action<GameData, double[]?> s) => new(n, RecordFieldKind.DoubleArray, g, s);

    /// <summary>The field's value as an object, for tests and diagnostics (boxes).</summary>
    public abstract object? GetBoxed(GameData data);
}

/// <summary>A record field of value type <typeparamref name="T"/>.</summary>
public sealed class RecordField<T> : RecordField
{
    internal RecordField(string name, RecordFieldKind kind, Func<GameData, T> get, Action<GameData, T> set) : base(name, kind)
    {
        Get = get;
        Set = set;
    }

    public Func<GameData, T> Get { get; }
    public Action<GameData, T> Set { get; }

    public override object? GetBoxed(GameData data) => Get(data);
}
