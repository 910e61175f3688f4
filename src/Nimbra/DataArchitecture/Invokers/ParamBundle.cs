using System.Globalization;

namespace Nimbra;

/// <summary>One argument of any basic kind, handed out typed by its kind code.</summary>
[Serializable]
public class ParamBundle
{
    // Numbers are stored as text in one culture, so that a setting means the same on every device.
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    [Designer]
    public FieldType type;

    /// <summary>The value for <see cref="FieldType.None"/>, set by code only.</summary>
    public object? objC;

    [Designer]
    public EngineObject? obj;

    [Designer]
    public Color color = Color.White;

    [Designer]
    public string? str;

    /// <summary>The value for the four number kinds, as its text.</summary>
    [Designer]
    public string? num;

    [Designer]
    public bool boo;

    /// <summary>The value for <see cref="FieldType.Vector3"/>, and through x and y for <see cref="FieldType.Vector2"/>.</summary>
    [Designer]
    public Vector3 vec;

    public ParamBundle() { }

    public ParamBundle(bool value) => (boo, type) = (value, FieldType.Bool);

    public ParamBundle(string? value) => (str, type) = (value, FieldType.String);

    public ParamBundle(Color value) => (color, type) = (value, FieldType.Color);

    public ParamBundle(double value) => (num, type) = (value.ToString(Culture), FieldType.Double);

    public ParamBundle(float value) => (num, type) = (value.ToString(Culture), FieldType.Float);

    public ParamBundle(int value) => (num, type) = (value.ToString(Culture), FieldType.Int);

    public ParamBundle(long value) => (num, type) = (value.ToString(Culture), FieldType.Long);

    public ParamBundle(EngineObject? value) => (obj, type) = (value, FieldType.EngineObject);

    public ParamBundle(object? value) => objC = value;

    public ParamBundle(Vector3 value) => (vec, type) = (value, FieldType.Vector3);

    public object? GetValue() => GetValue(type);

    /// <summary>A number that does not parse gives 0; a kind without a field gives null.</summary>
    public object? GetValue(FieldType code) =>
        code switch
        {
            FieldType.None => objC,
            FieldType.Bool => boo,
            FieldType.Int => int.TryParse(num, NumberStyles.Integer, Culture, out var i) ? i : 0,
            FieldType.Long => long.TryParse(num, NumberStyles.Integer, Culture, out var l) ? l : 0L,
            FieldType.Float => float.TryParse(num, NumberStyles.Float, Culture, out var f) ? f : 0f,
            FieldType.Double => double.TryParse(num, NumberStyles.Float, Culture, out var d) ? d : 0d,
            FieldType.Color => color,
            FieldType.Vector2 => new Vector2(vec.X, vec.Y),
            FieldType.Vector3 => vec,
            FieldType.String => str,
            FieldType.EngineObject => obj,
            _ => null,
        };

    /// <summary>Changes the kind only; the stored values stay.</summary>
    public void SwitchToType(Type? t) => type = t is null ? FieldType.None : FieldTypeExt.GetMatchingFieldType(t);

    /// <summary>Copies every value but the kind.</summary>
    public void CopyValues(ParamBundle? other)
    {
        if (other is null)
            return;
        (objC, boo, str, num, obj, color, vec) = (
            other.objC,
            other.boo,
            other.str,
            other.num,
            other.obj,
            other.color,
            other.vec
        );
    }
}
