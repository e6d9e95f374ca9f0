using Tumelin.Engine.Platform;

namespace Tumelin.Testing;

/// <summary>A data folder or a key-value store that lives in a dictionary.</summary>
public sealed class MemoryStore : IDataFolder, IKeyValueStore
{
    private readonly Dictionary<string, string> texts = [];

    public int Writes { get; private set; }

    public bool IsFull { get; set; }

    public string? Get(string key) => texts.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        texts[key] = IsFull ? throw new IOException("No space left on device") : value;
        Writes++;
    }

    public void Remove(string key) => texts.Remove(key);

    string? IDataFolder.Read(string fileName) => Get(fileName);

    void IDataFolder.Write(string fileName, string text) => Set(fileName, text);
}
