/*
 * Serves both interfaces from one dictionary. The key-value calls use it directly, while the
 * folder's explicit members go through them and turn IsLocked and IsFull into an IOException.
 */
using Tumelin.Engine.Platform;

namespace Tumelin.Testing;

/// <summary>A data folder or a key-value store that lives in a dictionary.</summary>
public sealed class MemoryStore : IDataFolder, IKeyValueStore
{
    private readonly Dictionary<string, string> texts = [];

    public int Writes { get; private set; }

    public bool IsFull { get; set; }

    /// <summary>Files can't be read.</summary>
    public bool IsLocked { get; set; }

    public string? Get(string key) => texts.GetValueOrDefault(key);

    public bool Set(string key, string value)
    {
        texts[key] = value;
        Writes++;
        return !IsFull;
    }

    public void Remove(string key) => texts.Remove(key);

    string? IDataFolder.Read(string fileName) => IsLocked ? throw new IOException("The file is in use") : Get(fileName);

    /// <summary>
    /// The exception is raised while the argument is evaluated, before Set runs, so a failed write
    /// changes neither the text nor Writes.
    /// </summary>
    void IDataFolder.Write(string fileName, string text) => Set(fileName, IsFull ? throw new IOException("No space left on device") : text);

    void IDataFolder.SetAside(string fileName)
    {
        texts[fileName + ".damaged"] = texts[fileName];
        Remove(fileName);
    }
}
