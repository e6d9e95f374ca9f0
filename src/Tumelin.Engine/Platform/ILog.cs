namespace Tumelin.Engine.Platform;

/// <summary>Writing to it never throws, from whichever thread.</summary>
public interface ILog
{
    void Info(string message);

    void Error(string message);
}
