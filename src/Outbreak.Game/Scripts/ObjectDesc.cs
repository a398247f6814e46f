using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A name and an amount: what a container, a merchant's bag, a shop or a vendor holds before it is made.
/// Saved as the name, then the amount.
/// </summary>
public sealed class ObjectDesc : ISaveRecord
{
    public string name = "";
    public int amount;

    public ObjectDesc()
    {
    }

    public ObjectDesc(string name, int amount)
    {
        this.name = name;
        this.amount = amount;
    }

    public void save(SaveWriter w)
    {
        w.Write(name);
        w.Write(amount);
    }

    public void load(SaveReader r)
    {
        name = r.ReadString();
        amount = r.ReadInt();
    }

    /// <summary>A new record read where one was written, for <see cref="SaveReader.ReadList{T}"/>.</summary>
    public static ObjectDesc read(SaveReader r) => new(r.ReadString(), r.ReadInt());

    /// <summary>The writing half that goes with <see cref="read"/>, for <see cref="SaveWriter.WriteList{T}"/>.</summary>
    public static void write(SaveWriter w, ObjectDesc d) => d.save(w);

    public override string ToString() => name + " x" + amount;
}
