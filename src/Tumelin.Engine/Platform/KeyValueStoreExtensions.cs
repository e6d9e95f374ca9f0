using System.Globalization;

namespace Tumelin.Engine.Platform;

public static class KeyValueStoreExtensions
{
    /// <summary>The integer stored under the key; 0 when there is none.</summary>
    public static int GetInt(this IKeyValueStore store, string key) =>
        int.TryParse(store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetInt(this IKeyValueStore store, string key, int value) =>
        store.Set(key, value.ToString(CultureInfo.InvariantCulture));
}
