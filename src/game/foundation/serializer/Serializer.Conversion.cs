using System.Globalization;

namespace Quarnel.Serializer;

public partial class Serializer
{
    /// <summary>
    /// Scalar conversions as the standard numeric rules give them, whatever the device's locale: numbers round to
    /// the nearest integer with halves to the even neighbour, and values out of range fail.
    /// </summary>
    private static object ConvertScalar(object value, Type target)
    {
        if (target.IsInstanceOfType(value))
            return value;
        if (value is string text && IsScalarKind(target))
            return FromText(text, target);
        if (target == typeof(char))
            return Convert.ToChar(Convert.ToInt32(value, Invariant));
        return Convert.ChangeType(value, target, Invariant);
    }

    private static object FromText(string text, Type target)
    {
        if (target == typeof(bool))
            return bool.Parse(text);
        if (target == typeof(char))
            return char.Parse(text);
        if (target == typeof(decimal))
            return decimal.Parse(text, NumberStyles.Float, Invariant);
        return ConvertScalar(double.Parse(text, NumberStyles.Float, Invariant), target);
    }

    /// <summary>A name of the enumeration in any case (or several joined by commas), or its number.</summary>
    private static object ToEnum(object value, Type target)
    {
        if (value is string name)
            return Enum.Parse(target, name, ignoreCase: true);
        return Enum.ToObject(target, (int)ConvertScalar(value, typeof(int)));
    }
}
