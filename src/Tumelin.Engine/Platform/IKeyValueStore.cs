namespace Tumelin.Engine.Platform;

/// <summary>Small named texts that outlive the run.</summary>
public interface IKeyValueStore
{
    string? Get(string key);

    /// <returns>False when the text couldn't be written, and so lasts only for this run.</returns>
    bool Set(string key, string value);

    void Remove(string key);
}
