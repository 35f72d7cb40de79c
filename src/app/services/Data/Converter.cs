using System.Globalization;

namespace BaseSource;

/// <summary>Numbers and dates as stored and logged texts.</summary>
public static class Converter
{
    const string DATE_FORMAT = "ddMMyyyy HHmmss";

    public static string ToLevelStringLog(int t) => t.ToString("D3");

    public static string DateToString(DateTime t) => t.ToString(DATE_FORMAT);

    /// <summary>The earliest date there is, for a text in any other form.</summary>
    public static DateTime StringToDate(string s)
    {
        if (DateTime.TryParseExact(s, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var date))
            Log.Info("String to date success");
        return date;
    }

    public static string SecondToTimeString(float sec)
    {
        var span = TimeSpan.FromSeconds((long)sec);
        return $"{span.Days:D2}d:{span.Hours:D2}h:{span.Minutes:D2}m";
    }
}
