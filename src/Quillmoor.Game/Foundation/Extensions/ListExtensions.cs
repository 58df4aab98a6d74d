using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Foundation.Extensions;

/// <summary>Emptiness tests and merging for lists and dictionaries.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is not { Count: > 0 };

    /// <summary>Copies every entry, stopping with an <see cref="InternalException"/> at the first key that is taken.</summary>
    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> toDictionary, IEnumerable<KeyValuePair<TKey, TValue>> fromDictionary)
    {
        foreach (var (key, value) in fromDictionary)
        {
            if (!toDictionary.TryAdd(key, value))
                throw new InternalException("Dictionary AddRange error, can not add duplicated Key: " + key);
        }
    }
}
