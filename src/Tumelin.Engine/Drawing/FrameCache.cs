/*
 * Creates a value when its key is first asked for, and keeps a running total of what the values
 * cost. Each read stamps the entry with the current frame number; EndFrame uses the stamps to drop
 * the longest unused first, then starts the next frame.
 */
namespace Tumelin.Engine.Drawing;

/// <summary>Keeps what recent frames used. Nothing is dropped within a frame, nor anything that the last frame needed.</summary>
internal sealed class FrameCache<TKey, TValue>(Func<TKey, TValue> create, Func<TValue, long> costOf)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long cost;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(create(key));
                cost += costOf(entry.Value);
            }

            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame(long budget)
    {
        if (cost > budget)
        {
            // Going well under the budget keeps the sorting from happening every frame.
            foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                // With a budget of 100 and a cost of 120, entries go until the cost is 75 or less,
                // or until just those used in this frame are left.
                if (cost > budget * 3 / 4)
                {
                    Drop(key, entry);
                }
            }
        }

        frame++;
    }

    public void Clear()
    {
        foreach (var (key, entry) in entries)
        {
            Drop(key, entry);
        }
    }

    private void Drop(TKey key, Entry entry)
    {
        entries.Remove(key);
        // The cost is worked out again before disposal, so costOf must give the same number as
        // when the entry was added.
        cost -= costOf(entry.Value);
        (entry.Value as IDisposable)?.Dispose();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
