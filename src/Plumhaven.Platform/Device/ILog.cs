namespace Plumhaven.Platform;

/// <summary>The debug log.</summary>
public interface ILog
{
    void Info(string message);
}

/// <summary>Writes log lines to standard error; also keeps the last lines for the debug window and tests.</summary>
public sealed class ConsoleLog : ILog
{
    public bool Echo { get; set; } = true;
    public List<string> Lines { get; } = new();

    public void Info(string message)
    {
        if (Lines.Count > 500) Lines.RemoveRange(0, 100);
        Lines.Add(message);
        if (Echo) Console.Error.WriteLine("[plumhaven] " + message);
    }
}
