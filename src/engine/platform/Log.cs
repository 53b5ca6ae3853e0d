namespace Zelvor.Engine;

/// <summary>The program's log: one line a message, led by its level.</summary>
public static class Log
{
    /// <summary>Where the lines go; standard error unless a test or a tool listens instead. Any thread may call it.</summary>
    public static Action<string> Output { get; set; } = Console.Error.WriteLine;

    public static void Info(string message) => Output($"info: {message}");

    public static void Warning(string message) => Output($"warning: {message}");

    public static void Error(string message) => Output($"error: {message}");

    public static void Exception(Exception exception) => Error($"exception {exception}");
}
