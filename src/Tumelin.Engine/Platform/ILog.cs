namespace Tumelin.Engine.Platform;

public interface ILog
{
    void Info(string message);

    void Error(string message);
}
