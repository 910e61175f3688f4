namespace Orvane;

/// <summary>Log lines wrapped in a colour tag.</summary>
public static class LogUtils
{
    public const string defaultColor = "#03A9F4";

    public static void Log(object? msg, string color = defaultColor) => Engine.Log.Info(GetTextWithColor(msg, color));

    public static void LogWarning(object? msg, string color = defaultColor) =>
        Engine.Log.Warning(GetTextWithColor(msg, color));

    public static void LogError(object? msg, string color = defaultColor) =>
        Engine.Log.Error(GetTextWithColor(msg, color));

    public static string GetTextWithColor(object? text, string color) =>
        $"<color={color}>{NumberText.Of(text)}</color>";

    public static string GetString<T>(IEnumerable<T>? sequence) =>
        sequence == null ? "null" : string.Join(", ", sequence.Select(element => NumberText.Of(element)));

    /// <summary>Draws nothing in a built game.</summary>
    public static void DrawPolyLine(IEnumerable<Vector3> points, Color color, float duration) { }
}
