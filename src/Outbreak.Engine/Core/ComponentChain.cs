namespace Outbreak.Engine;

/// <summary>
/// The live components in the order they were registered, chained through the components themselves, so
/// that one leaving costs the same however many stay: a floor change destroys tens of thousands of
/// components among as many that stay, and closing the gaps of a list would walk and shift them all.
/// </summary>
internal sealed class ComponentChain
{
    private Component? first;
    private Component? last;

    public void Add(Component c)
    {
        if (c.inChain) return;
        c.inChain = true;
        c.previousInChain = last;
        c.nextInChain = null;
        if (last is null) first = c;
        else last.nextInChain = c;
        last = c;
    }

    public void Remove(Component c)
    {
        if (!c.inChain) return;
        c.inChain = false;
        if (c.previousInChain is null) first = c.nextInChain;
        else c.previousInChain.nextInChain = c.nextInChain;
        if (c.nextInChain is null) last = c.previousInChain;
        else c.nextInChain.previousInChain = c.previousInChain;
        c.previousInChain = null;
        c.nextInChain = null;
    }

    /// <summary>Walks the chain in order; the walk may drop the component it stands on, but no other.</summary>
    public Enumerator GetEnumerator() => new(first);

    public void Clear()
    {
        for (var c = first; c is not null;)
        {
            var next = c.nextInChain;
            c.inChain = false;
            c.previousInChain = null;
            c.nextInChain = null;
            c = next;
        }
        first = last = null;
    }

    public struct Enumerator
    {
        private Component? next;

        internal Enumerator(Component? first)
        {
            next = first;
            Current = null!;
        }

        public Component Current { get; private set; }

        public bool MoveNext()
        {
            if (next is null) return false;
            Current = next;
            next = next.nextInChain;
            return true;
        }
    }
}
