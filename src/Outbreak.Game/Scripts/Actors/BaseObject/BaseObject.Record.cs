using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>The save record every grid object starts with, its persisting components included.</summary>
public partial class BaseObject
{
    /// <summary>More persisting components than this on one object means the file is damaged.</summary>
    public const int MaxSavedComponents = 64;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(ECSID);
        writer.Write(displayName);
        writer.Write(pos);
        var savers = GetComponentsInChildren<IComponentSaver>();
        writer.WriteCount(savers.Count);
        foreach (var saver in savers)
        {
            writer.WriteTypeName(saver.GetType());
            writer.WriteRecord(saver);
        }
    }

    /// <summary>
    /// Components are matched by class, not by position, so a template whose components moved still loads;
    /// the k-th record of a class goes to the k-th component of that class, and a missing one is added.
    /// </summary>
    public override void load(SaveReader reader)
    {
        base.load(reader);
        ECSID = reader.ReadString();
        displayName = reader.ReadString();
        setAndMoveToPos(reader.ReadInt());
        var count = reader.ReadCount(MaxSavedComponents);
        if (count == 0) return;
        var seen = new Dictionary<Type, int>();
        var present = GetComponentsInChildren<IComponentSaver>();
        for (var i = 0; i < count; i++)
        {
            var saver = reader.ReadInstance<IComponentSaver>();
            var type = saver.GetType();
            seen[type] = seen.GetValueOrDefault(type) + 1;
            var target = nthOfClass(present, type, seen[type]);
            if (target == null)
            {
                if (saver is not Component component)
                    throw new SaveFormatException(reader.FileName, 0, $"{type.Name} is not a component");
                gameObject.AddComponent(component);
                target = saver;
            }
            reader.ReadRecord(target);
        }
        if (!Alive.Is(ObjCollision)) ObjCollision = GetComponentInChildren<ObjectCollision>();
    }

    private static IComponentSaver? nthOfClass(List<IComponentSaver> components, Type type, int n)
    {
        foreach (var c in components)
            if (c.GetType() == type && --n == 0) return c;
        return null;
    }
}
