/*
 * Reads vectors and lists from text and writes vectors back. The list readers share BuildList and
 * differ only in how they convert a part; a part that cannot be converted throws, and no list is
 * returned.
 */
namespace Common;

// Vectors and lists to and from text.
public static partial class Sudoku_Utilities
{
    public static Vector3 ConvertToVector3(string text) => new(Array.ConvertAll(text.Split(','), float.Parse));

    public static Vector2 ConvertToVector2(string text) => new(Array.ConvertAll(text.Split(','), float.Parse));

    /// <summary>Leaves the third coordinate out.</summary>
    public static string ConvertToString(Vector3 vector) => $"{vector.X},{vector.Y}";

    public static List<Vector3> BuildListVector3FromString(string? text, char separator) => BuildList(text, separator, ConvertToVector3);

    /// <summary>
    /// The separator must not be a comma, which already splits the coordinates: "1,2;3,4" with ';'
    /// gives (1,2) and (3,4).
    /// </summary>
    public static List<Vector2> BuildListVector2FromString(string? text, char separator) => BuildList(text, separator, ConvertToVector2);

    public static List<T> BuildListFromString<T>(string? text, char separator) =>
        BuildList(text, separator, part => (T)Convert.ChangeType(part, typeof(T)));

    public static bool Compare2List<T>(List<T> a, List<T> b) => a.Count == b.Count && a.TrueForAll(b.Contains);

    /// <summary>
    /// Null gives an empty list, and empty parts are dropped: "4;;8;" has two.
    /// </summary>
    static List<T> BuildList<T>(string? text, char separator, Func<string, T> convert) =>
        [.. (text ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(convert)];
}
