/*
 * Turns a setting's text into one typed value when constructed. The constructor runs the given
 * text, and if that is rejected the default text, through SetData, which fills the property chosen
 * by the data type and returns whether the text fitted. If both are rejected nothing is thrown,
 * and the properties stay false, zero or null.
 */
using static BaseSource.FirebaseRemoteConfigInfo;

namespace BaseSource;

/// <summary>A remote key's value. Only the member of its type is filled.</summary>
public sealed record FirebaseRemoteConfigValue
{
    /// <summary>A text that cannot be parsed gives way to the default.</summary>
    public FirebaseRemoteConfigValue(DataType dataType, string text, string defaultText)
    {
        if (SetData(dataType, text))
            return;

        Log.Warning($"'{text}' is no {dataType}.");
        Log.Warning("Data received having wrong format! Applying default setting...");
        if (!SetData(dataType, defaultText))
            Log.Warning("Default data having wrong format!!!");
    }

    public bool BooleanValue { get; private set; }

    public int IntegerValue { get; private set; }

    public Vector2Int Vector2IntValue { get; private set; }

    public (int X, int Y, int Z) Vector3IntValue { get; private set; }

    public List<int>? ListIntValue { get; private set; }

    public string? StringValue { get; private set; }

    bool SetData(DataType dataType, string text)
    {
        var parts = text.Split(',');
        // Stops at the first part that is no integer: "5,x,7" gives [5] out of three parts, so
        // isAllNumbers is false.
        var numbers = parts.TakeWhile(part => int.TryParse(part, out _)).Select(int.Parse).ToList();
        var isAllNumbers = numbers.Count == parts.Length;
        switch (dataType, numbers)
        {
            case (DataType.Boolean, [var number]) when isAllNumbers:
                // Only 1 is true; "2" is accepted as false, while "true" is rejected.
                BooleanValue = number == 1;
                return true;
            case (DataType.Integer, [var number]) when isAllNumbers:
                IntegerValue = number;
                return true;
            // Whatever follows the second number is ignored, so "1,2,x" yields (1, 2).
            case (DataType.Vector2Int, [var x, var y, ..]):
                Vector2IntValue = new(x, y);
                return true;
            case (DataType.Vector3Int, [var x, var y, var z, ..]):
                Vector3IntValue = (x, y, z);
                return true;
            case (DataType.ListInt, _) when isAllNumbers:
                ListIntValue = numbers;
                return true;
            // Accepts any text, so the default is never tried.
            case (DataType.String, _):
                StringValue = text;
                return true;
            default:
                return false;
        }
    }
}
