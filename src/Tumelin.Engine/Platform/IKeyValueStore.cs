namespace Tumelin.Engine.Platform;

/// <summary>Small named texts that outlive the run.</summary>
public interface IKeyValueStore
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);
}
