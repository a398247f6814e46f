using System.Buffers;

namespace Outbreak.Engine;

/// <summary>
/// A copy of a list to walk while the hooks it calls change the list, held in a pooled array: objects are
/// made, switched on and destroyed by the thousand with every floor, and a fresh array for each would be
/// garbage at once. Dispose hands the array back.
/// </summary>
internal readonly struct ListSnapshot<T> : IDisposable where T : class
{
    private readonly T[] copy;

    public ListSnapshot(List<T> list)
        : this(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list))
    {
    }

    public ListSnapshot(ReadOnlySpan<T> items)
    {
        Count = items.Length;
        copy = Count == 0 ? Array.Empty<T>() : ArrayPool<T>.Shared.Rent(Count);
        items.CopyTo(copy);
    }

    public int Count { get; }

    public ReadOnlySpan<T> Items => copy.AsSpan(0, Count);

    public void Dispose()
    {
        if (copy.Length == 0) return;
        // Cleared so that the pool keeps no object of the game alive.
        Array.Clear(copy, 0, Count);
        ArrayPool<T>.Shared.Return(copy);
    }
}
