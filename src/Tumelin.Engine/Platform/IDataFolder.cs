namespace Tumelin.Engine.Platform;

/// <summary>The application's private folder. Every operation throws <see cref="IOException"/> when the disk refuses.</summary>
public interface IDataFolder
{
    /// <summary>The file's whole text, or null when there is no such file.</summary>
    string? Read(string fileName);

    /// <summary>Replaces the file in one step, so an interrupted write leaves the old content whole.</summary>
    void Write(string fileName, string text);

    /// <summary>Moves a damaged file to a name of its own, so that whatever can be rescued from it is kept.</summary>
    void SetAside(string fileName);
}
