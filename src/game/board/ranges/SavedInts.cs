namespace Game.Session.Board;

/// <summary>Reads whole numbers out of a saved tree, whatever numeric form the reader gave them.</summary>
internal static class SavedInts
{
    /// <summary>False for a missing value, a non-number, a fraction or a number beyond 32 bits.</summary>
    public static bool TryRead(object? value, out int result)
    {
        result = 0;
        double number;
        switch (value)
        {
            case int i:
                result = i;
                return true;
            case long l:
                number = l;
                break;
            case double d:
                number = d;
                break;
            case float f:
                number = f;
                break;
            default:
                return false;
        }
        if (!double.IsFinite(number) || number != Math.Floor(number) || number < int.MinValue || number > int.MaxValue)
            return false;
        result = (int)number;
        return true;
    }

    public static bool TryRead(DataTable table, string key, out int result) =>
        TryRead(table.GetValueOrDefault(key), out result);
}
