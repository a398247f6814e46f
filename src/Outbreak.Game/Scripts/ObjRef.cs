using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A reference to another grid object that survives saving: only the id is stored, and it is resolved
/// through the one id table of the running game on every use.
/// </summary>
public sealed class ObjRef : ISaveRecord
{
    public const string InvalidID = "0";

    private static readonly Dictionary<string, BaseObject> objDict = new(StringComparer.Ordinal);

    public string ecsid = InvalidID;

    public ObjRef()
    {
    }

    public ObjRef(BaseObject? ch) => Set(ch);

    public void Set(BaseObject? ch) => ecsid = ch?.ECSID ?? InvalidID;

    public void Set(string? id) => ecsid = id ?? InvalidID;

    /// <summary>A character that is gone leaves an empty reference.</summary>
    public void setRef(Character? ch) => ecsid = Alive.Is(ch) ? ch!.ECSID : InvalidID;

    public string ID() => ecsid;

    public bool IdEquals(ObjRef? r) => r != null && r.ecsid == ecsid;

    public Character? Ref() => FindObj<Character>(ecsid);

    public static void Add(string id, BaseObject obj) => objDict[id] = obj;

    public static void ClearAllRefs() => objDict.Clear();

    public static bool IsIdValid(string? id) => !string.IsNullOrEmpty(id) && id != InvalidID;

    /// <summary>
    /// The object with that id, or null. An entry outlives its object until the table is emptied, so a
    /// caller that needs a live object tests it.
    /// </summary>
    public static T? FindObj<T>(string? id) where T : BaseObject
    {
        if (!IsIdValid(id) || !objDict.TryGetValue(id!, out var obj)) return null;
        if (obj is T t) return t;
        Log.Warning("Obj is not type " + typeof(T).Name + " : " + id);
        return null;
    }

    public void save(SaveWriter writer) => writer.Write(ecsid);

    public void load(SaveReader reader) => ecsid = reader.ReadString();
}
