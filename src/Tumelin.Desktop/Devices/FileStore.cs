/*
 * Keeps a small set of texts in memory and writes the whole set to its file at each change. Plain
 * and Protected differ in the protector, which is null for plain text. The constructor loads the
 * file, Get then answers from memory, and Set and Remove go through Store. A failed write is
 * logged and remembered in written, not thrown, so the values in memory can be ahead of the file.
 */
using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;
using Tumelin.Engine.Net;
using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>
/// Named texts in one JSON file, plain or encrypted. A damaged file is set aside and the store starts empty. One that
/// can't be read may well be whole, so opening its store throws an <see cref="IOException"/>.
/// </summary>
public sealed class FileStore : IKeyValueStore
{
    public const string ProtectedFile = "protected.dat";

    private const string KeyFolder = "keys";

    private readonly DataFolder folder;
    private readonly string fileName;
    private readonly IDataProtector? protector;
    private readonly ILog log;
    private readonly Dictionary<string, string> values;
    /// <summary>
    /// False from a failed write until the next one that succeeds.
    /// </summary>
    private bool written = true;

    private FileStore(DataFolder folder, string fileName, IDataProtector? protector, ILog log)
    {
        (this.folder, this.fileName, this.protector, this.log) = (folder, fileName, protector, log);
        // Load uses the fields, so they have to be assigned before it.
        values = Load();
    }

    public static FileStore Plain(DataFolder folder, ILog log) => new(folder, "preferences.json", null, log);

    public static FileStore Protected(DataFolder folder, ILog log, string fileName = ProtectedFile)
    {
        // Has to come before the provider is created and reads the keys.
        SetDamagedKeysAside(folder, log);
        var provider = DataProtectionProvider.Create(folder.Subfolder(KeyFolder), keys =>
        {
            // This name and the protector's purpose below are bound into what is encrypted. If
            // either changes, existing files no longer decrypt, and Load sets them aside as
            // damaged.
            keys.SetApplicationName("Tumelin");
            if (OperatingSystem.IsWindows())
            {
                keys.ProtectKeysWithDpapi();
            }
        });
        return new FileStore(folder, fileName, provider.CreateProtector("ProtectedStore"), log);
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    /// <summary>
    /// True when the file holds all the values. After a failed write, setting even an unchanged
    /// value tries again, since the file is still behind.
    /// </summary>
    public bool Set(string key, string value)
    {
        if (Get(key) != value || !written)
        {
            values[key] = value;
            Store();
        }

        return written;
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
        {
            Store();
        }
    }

    /// <summary>One damaged key file would keep any new key from being made, and so anything from being stored again.</summary>
    private static void SetDamagedKeysAside(DataFolder folder, ILog log)
    {
        foreach (var file in folder.Subfolder(KeyFolder).GetFiles("*.xml"))
        {
            try
            {
                // Only checks that the XML is well formed. A file that can't be read is left in
                // place, and its exception goes to the caller.
                XDocument.Parse(File.ReadAllText(file.FullName));
            }
            catch (XmlException)
            {
                log.Error($"The key file {file.Name} is damaged and is set aside.");
                folder.SetAside(Path.Combine(KeyFolder, file.Name));
            }
        }
    }

    private Dictionary<string, string> Load()
    {
        if (folder.Read(fileName) is not { } text)
        {
            return [];
        }

        try
        {
            // Keys are made distinct because ToDictionary throws an ArgumentException on a
            // repeated one, which the catch below doesn't take. An entry without text becomes an
            // empty string.
            return JsonTree.Parse(protector?.Unprotect(text) ?? text) is { IsObject: true } tree
                ? tree.Keys.Distinct().ToDictionary(key => key, key => tree[key].Text ?? "")
                : throw new FormatException("It holds no JSON object");
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            log.Error($"{fileName} is damaged and is set aside: {failure.Message}");
            folder.SetAside(fileName);
            return [];
        }
    }

    private void Store()
    {
        var json = values.Aggregate(new CompactJson(), (all, entry) => all.Add(entry.Key, entry.Value)).ToString();
        try
        {
            folder.Write(fileName, protector?.Protect(json) ?? json);
            written = true;
        }
        catch (Exception failure) when (failure is IOException or CryptographicException)
        {
            log.Error($"{fileName} can't be written: {failure.Message}");
            written = false;
        }
    }
}
