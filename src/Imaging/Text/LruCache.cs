/*
 * Pairs a dictionary with a linked list ordered from newest to oldest use, so a lookup, an insert
 * and an eviction each avoid a search through the entries.
 */
namespace Yorbline.Imaging.Text;

/// <summary>A dictionary that holds at most a fixed number of entries, dropping the least recently used.</summary>
internal sealed class LruCache<TKey, TValue>(int capacity)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> map = [];
    private readonly LinkedList<(TKey Key, TValue Value)> order = new();

    public int Count => map.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (map.TryGetValue(key, out var node))
        {
            order.Remove(node);
            order.AddFirst(node);
            value = node.Value.Value;
            return true;
        }

        value = default!;
        return false;
    }

    public void Add(TKey key, TValue value)
    {
        // Without this, re-adding a key would leave its old node in the list, and evicting that
        // node later would drop the live entry from the map.
        if (map.Remove(key, out var old))
        {
            order.Remove(old);
        }

        map[key] = order.AddFirst((key, value));
        if (map.Count > capacity)
        {
            map.Remove(order.Last!.Value.Key);
            order.RemoveLast();
        }
    }
}
