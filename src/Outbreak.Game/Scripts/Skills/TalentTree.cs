/*
 * Turns the talent JSON into linked Talent objects, which TalentSystem takes when the scene gave
 * it none. Load works in two passes: the first builds a Talent per accepted entry and only
 * collects the neighbour names, the second resolves those names once every talent exists, so an
 * entry may name one that comes later. The links gather in lists and become arrays at the end.
 * Problems in entries are logged rather than thrown, and an unreadable document gives an empty
 * array.
 */
using System.Numerics;
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;

namespace Outbreak.Game;

/// <summary>
/// Reads the talent assets: one entry per talent with its type, texts, price, modifier, icon, the talents
/// next to it and where its button sits on the tree. Neighbours are named by talent type, and the link
/// goes both ways even when only one end names it. A bad entry is reported and left out; the others load.
/// </summary>
public static class TalentTree
{
    public const string AssetPath = "Design/Talents.json";

    public static Talent[] Load(string path = AssetPath)
    {
        var text = Assets.ReadText(path);
        var data = Json.Deserialize<TreeRecord>(text, out var error);
        if (data == null)
        {
            Log.Error("the talents in " + path + " cannot be read: " + error);
            return Array.Empty<Talent>();
        }
        var byType = new Dictionary<TalentType, Talent>();
        var links = new List<(Talent, string)>();
        foreach (var entry in data.talents)
        {
            // TryParse also accepts numbers, so "999" would parse; IsDefined turns such values
            // away. Count is a defined member and needs its own test. Names match case exactly,
            // and the first entry of a type wins.
            if (!Enum.TryParse<TalentType>(entry.type, false, out var type) || type == TalentType.Count || !Enum.IsDefined(type) || byType.ContainsKey(type))
            {
                Log.Error("talent of type '" + entry.type + "' in " + path + " is no talent type, or its second talent; it is left out");
                continue;
            }
            // A negative price becomes 0, and a position without exactly two numbers puts the
            // button at zero.
            var talent = new Talent
            {
                type = type,
                talentName = entry.talentName,
                desc = entry.desc,
                price = Math.Max(0, entry.price),
                modifyValue = entry.modifyValue,
                attributeModifier = modifierOf(entry.modifier, path),
                icon = entry.icon,
                initiallyActivated = entry.initiallyActivated,
                treePosition = entry.position is { Length: 2 } p ? new Vector2(p[0], p[1]) : Vector2.Zero,
            };
            byType[type] = talent;
            foreach (var n in entry.neighbours) links.Add((talent, n));
        }
        var neighbours = byType.Values.ToDictionary(t => t, _ => new List<Talent>());
        foreach (var (talent, name) in links)
        {
            // Looking the type up in byType also drops links to talents left out above.
            if (!Enum.TryParse<TalentType>(name, false, out var type) || !byType.TryGetValue(type, out var other) || other == talent)
            {
                Log.Error("talent " + talent.type + " in " + path + " names '" + name + "' as its neighbour, which is no other talent");
                continue;
            }
            // Both directions are checked before adding, so when A names B and B names A, each
            // still lists the other once.
            if (!neighbours[talent].Contains(other)) neighbours[talent].Add(other);
            if (!neighbours[other].Contains(talent)) neighbours[other].Add(talent);
        }
        foreach (var (talent, list) in neighbours) talent.neighbours = list.ToArray();
        return byType.Values.ToArray();
    }

    private static AttributeModifier modifierOf(string kind, string path) => kind switch
    {
        "ByDelta" => new AttributeModifierByDelta(),
        "ByRate" => new AttributeModifierByRate(),
        "None" => new AttributeModifier(),
        _ => unknownModifier(kind, path),
    };

    /// <summary>
    /// Returning the base modifier keeps the talent in the tree, with Apply handing its input back
    /// unchanged.
    /// </summary>
    private static AttributeModifier unknownModifier(string kind, string path)
    {
        Log.Error("talent modifier '" + kind + "' in " + path + " is unknown; the talent changes nothing");
        return new AttributeModifier();
    }

    public sealed class TreeRecord
    {
        public List<TalentRecord> talents = new();
    }

    public sealed class TalentRecord
    {
        public string type = "";
        public string talentName = "";
        public string desc = "";
        public int price;
        public float modifyValue;
        public string modifier = "None";
        public List<string> neighbours = new();
        public string icon = "";
        public bool initiallyActivated;
        public float[]? position;
    }
}
