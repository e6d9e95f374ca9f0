using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Tumelin.Engine.Net;
using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>Named texts in one JSON file, plain or encrypted. A damaged file counts as an empty one.</summary>
public sealed class FileStore : IKeyValueStore
{
    public const string ProtectedFile = "protected.dat";

    private readonly DataFolder folder;
    private readonly string fileName;
    private readonly IDataProtector? protector;
    private readonly ILog log;
    private readonly Dictionary<string, string> values;

    private FileStore(DataFolder folder, string fileName, IDataProtector? protector, ILog log)
    {
        (this.folder, this.fileName, this.protector, this.log) = (folder, fileName, protector, log);
        values = Load();
    }

    public static FileStore Plain(DataFolder folder, ILog log) => new(folder, "preferences.json", null, log);

    public static FileStore Protected(DataFolder folder, ILog log, string fileName = ProtectedFile)
    {
        var provider = DataProtectionProvider.Create(folder.Subfolder("keys"), keys =>
        {
            keys.SetApplicationName("Tumelin");
            if (OperatingSystem.IsWindows())
            {
                keys.ProtectKeysWithDpapi();
            }
        });
        return new FileStore(folder, fileName, provider.CreateProtector("ProtectedStore"), log);
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
        {
            values[key] = value;
            Store();
        }
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
        {
            Store();
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            if (folder.Read(fileName) is not { } text)
            {
                return [];
            }

            return JsonTree.Parse(protector?.Unprotect(text) ?? text) is { IsObject: true } tree
                ? tree.Keys.Distinct().ToDictionary(key => key, key => tree[key].Text ?? "")
                : throw new FormatException("It holds no JSON object");
        }
        catch (Exception failure) when (failure is IOException or FormatException or CryptographicException)
        {
            log.Error($"{fileName} is damaged and starts empty: {failure.Message}");
            return [];
        }
    }

    private void Store()
    {
        var json = values.Aggregate(new CompactJson(), (all, entry) => all.Add(entry.Key, entry.Value)).ToString();
        try
        {
            folder.Write(fileName, protector?.Protect(json) ?? json);
        }
        catch (Exception failure) when (failure is IOException or CryptographicException)
        {
            log.Error($"{fileName} can't be written: {failure.Message}");
        }
    }
}
