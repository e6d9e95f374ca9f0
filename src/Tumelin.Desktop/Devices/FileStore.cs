using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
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
        var keyRing = folder.Subfolder("keys");
        SetDamagedKeysAside(keyRing, log);
        var provider = DataProtectionProvider.Create(keyRing, keys =>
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

    /// <summary>One unreadable key file would keep any new key from being made, and so anything from being stored again.</summary>
    private static void SetDamagedKeysAside(DirectoryInfo keyRing, ILog log)
    {
        foreach (var file in keyRing.GetFiles("*.xml"))
        {
            try
            {
                XDocument.Parse(File.ReadAllText(file.FullName));
            }
            catch (XmlException)
            {
                log.Error($"The key file {file.Name} is damaged and is set aside.");
                file.MoveTo(file.FullName + ".damaged", overwrite: true);
            }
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
