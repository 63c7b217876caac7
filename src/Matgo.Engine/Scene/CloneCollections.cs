/*
 * Rebuilds collections while a template is instantiated. CloneMap.Copy calls in through the plan's
 * Copier after finding no earlier copy in its map. A method makes the new collection, registers it
 * with Remember, then passes elements that need it back to CloneMap.Copy, which may recurse into
 * nested collections. Since the map is shared, two fields holding one list end up holding one
 * copied list.
 */
namespace Matgo.Engine.Scene;

/// <summary>
/// Copies of the collections instantiation knows, made per element type (bound once per type as a
/// <see cref="CollectionCopier"/>). A copy is never the original, even when its elements need nothing.
/// </summary>
internal static class CloneCollections
{
    /// <summary>
    /// Elements are carried over as they are, for an array of any rank; plan and site go unread.
    /// </summary>
    public static object CloneArray(object source, ClonePlan plan, CloneMap map, in CloneSite site)
    {
        var copy = ((Array)source).Clone();
        map.Remember(source, copy);
        return copy;
    }

    public static object CopyArray<T>(object source, ClonePlan plan, CloneMap map, in CloneSite site)
    {
        var array = (T[])source;
        if (array.Length == 0) return array; // nothing to share
        var copy = (T[])array.Clone();
        // Registered before the elements are visited, so an object[] that contains itself finds
        // this copy in the map instead of recursing forever.
        map.Remember(source, copy);
        var element = plan.Element!;
        if (element.IsShared) return copy;
        for (int i = 0; i < copy.Length; i++)
        {
            object? e = copy[i];
            if (e != null) copy[i] = (T)map.Copy(e, element, site);
        }
        return copy;
    }

    public static object CopyList<T>(object source, ClonePlan plan, CloneMap map, in CloneSite site)
    {
        var list = (List<T>)source;
        var copy = new List<T>(list.Count);
        map.Remember(source, copy);
        var element = plan.Element!;
        if (element.IsShared)
        {
            copy.AddRange(list);
            return copy;
        }
        foreach (var item in list)
        {
            object? e = item;
            copy.Add(e == null ? item : (T)map.Copy(e, element, site));
        }
        return copy;
    }

    public static object CopySet<T>(object source, ClonePlan plan, CloneMap map, in CloneSite site)
    {
        var set = (HashSet<T>)source;
        // The comparer is kept, and items are added anew because a copied item may hash
        // differently from its original.
        var copy = new HashSet<T>(set.Count, set.Comparer);
        map.Remember(source, copy);
        var element = plan.Element!;
        foreach (var item in set)
        {
            object? e = item;
            copy.Add(e == null || element.IsShared ? item : (T)map.Copy(e, element, site));
        }
        return copy;
    }

    public static object CopyDictionary<TKey, TValue>(object source, ClonePlan plan, CloneMap map, in CloneSite site) where TKey : notnull
    {
        var dict = (Dictionary<TKey, TValue>)source;
        var copy = new Dictionary<TKey, TValue>(dict.Count, dict.Comparer);
        map.Remember(source, copy);
        var keyPlan = plan.Key!;
        var valuePlan = plan.Element!;
        foreach (var (key, value) in dict)
        {
            var k = keyPlan.IsShared ? key : (TKey)map.Copy(key, keyPlan, site);
            object? v = value;
            // With the indexer, two keys whose copies compare equal leave the later value, where
            // Add would throw.
            copy[k] = v == null || valuePlan.IsShared ? value : (TValue)map.Copy(v, valuePlan, site);
        }
        return copy;
    }
}
