/*
 * Pairs a dictionary, for finding an entry by key, with a linked list that holds the order of use.
 * Both must change together, as each list node belongs to one dictionary entry. DownloadTexture
 * asks TryGet first and calls Add only after a successful decode.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumelin.Game.Scripts;

public sealed partial class DataController
{
    /// <summary>Keeps so many entries, dropping the one that was neither stored nor found for the longest time.</summary>
    public sealed class LRUCache<TKey, TValue>(int capacity)
        where TKey : notnull
    {
        private readonly int _capacity = capacity;
        private readonly Dictionary<TKey, LinkedListNode<CacheItem>> _cacheMap = [];

        /// <summary>The most recently used first.</summary>
        private readonly LinkedList<CacheItem> _lruList = [];

        public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
        {
            if (!_cacheMap.TryGetValue(key, out var node))
            {
                value = default;
                return false;
            }

            // A hit moves the node to the front, so even a lookup changes what is dropped next.
            _lruList.Remove(node);
            _lruList.AddFirst(node);
            value = node.Value.Value;
            return true;
        }

        public void Add(TKey key, TValue value)
        {
            // Replacing a key frees its own place, so a full cache drops nothing else.
            if (_cacheMap.Remove(key, out var replaced))
            {
                _lruList.Remove(replaced);
            }
            else if (_cacheMap.Count >= _capacity && _lruList.Last is { } oldest)
            {
                // The item carries its key so that the list's last node can lead back to its
                // dictionary entry.
                _cacheMap.Remove(oldest.Value.Key);
                _lruList.RemoveLast();
            }

            _cacheMap[key] = _lruList.AddFirst(new CacheItem(key, value));
        }

        private sealed record CacheItem(TKey Key, TValue Value);
    }
}
