using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Every dialogue of the run. The templates under Prefabs/Dialogues are read once, each into a parsed copy
/// that tells its design id; a live dialogue is a fresh copy of a template built for its speaker. Live
/// dialogues are the first half of the dialogues-and-quests file. A script that cannot be read is reported
/// and left out; the others load as ever.
/// </summary>
public class DialogManager : Component
{
    public const string TEMPLATE_FOLDER = "Prefabs/Dialogues/";
    /// <summary>More saved dialogues than this is a damaged file, not a run.</summary>
    public const int MAX_SAVED_DIALOGUES = 100000;

    /// <summary>The templates, as paths, in the order they were found.</summary>
    public readonly List<string> templates = new();
    /// <summary>One copy of each readable template, built without a speaker; design ids are looked up here.</summary>
    public readonly List<Dialogue> parsedCopies = new();
    /// <summary>The live dialogues, in creation order.</summary>
    public readonly List<Dialogue> dialogues = new();

    private bool initialised;

    /// <summary>Reads every template; again from scratch when called again.</summary>
    public void Init()
    {
        initialised = true;
        foreach (var copy in parsedCopies) GameObject.Destroy(copy.gameObject);
        parsedCopies.Clear();
        templates.Clear();
        foreach (var file in Assets.List(TEMPLATE_FOLDER, "*.json", recursive: true)) templates.Add(file[..^".json".Length]);
        foreach (var path in templates)
        {
            var copy = instantiate(path);
            if (copy == null) continue;
            if (copy.build(null) is { } problem)
            {
                Log.Error("dialogue template " + path + " is left out: " + problem);
                GameObject.Destroy(copy.gameObject);
                continue;
            }
            if (parsedCopies.Any(d => d.DesignID == copy.DesignID))
                Log.Warning("dialogue template " + path + " repeats the design id " + copy.DesignID + "; the first one is used");
            parsedCopies.Add(copy);
            Log.Info("Dialogue Manager auto loaded dialogue: " + copy.DesignID);
        }
    }

    /// <summary>A dialogue of that design built for the speaker (none for a floor's intro); null when no template has the id.</summary>
    public Dialogue? createDialogue(Mob? mobSpeaker, int designId)
    {
        var dialogue = InstantiateDialogue(designId);
        dialogue?.Create(mobSpeaker);
        return dialogue;
    }

    /// <summary>A new live copy of the template with that design id, not built yet; null, silently, when there is none.</summary>
    public Dialogue? InstantiateDialogue(int designId)
    {
        if (!initialised) Init();
        var copy = parsedCopies.FirstOrDefault(d => d.DesignID == designId);
        if (copy == null) return null;
        var dialogue = instantiate(copy.template);
        if (dialogue == null) return null;
        dialogues.Add(dialogue);
        return dialogue;
    }

    /// <summary>Whether a template has that design id.</summary>
    public bool hasDesign(int designId)
    {
        if (!initialised) Init();
        return parsedCopies.Any(d => d.DesignID == designId);
    }

    public Dialogue? findDialogue(string? id) =>
        ObjRef.IsIdValid(id) ? dialogues.FirstOrDefault(d => d.DialogueID == id) : null;

    public void removeDialogue(string? id)
    {
        var dialogue = findDialogue(id);
        if (dialogue == null) return;
        dialogues.Remove(dialogue);
        GameObject.Destroy(dialogue.gameObject);
    }

    public void clearAll()
    {
        for (var i = dialogues.Count - 1; i >= 0; i--) GameObject.Destroy(dialogues[i].gameObject);
        dialogues.Clear();
    }

    public void save(SaveWriter writer)
    {
        writer.WriteCount(dialogues.Count);
        foreach (var dialogue in dialogues)
        {
            writer.Write(dialogue.DesignID);
            writer.Write(dialogue.Speaker.ID());
            dialogue.save(writer);
        }
    }

    /// <summary>
    /// Each record rebuilds its dialogue from the script, against the game as it stands now. A record whose
    /// design no template has any more is read all the same and dropped, so the quests after it still read.
    /// </summary>
    public void load(SaveReader reader)
    {
        var count = reader.ReadCount(MAX_SAVED_DIALOGUES);
        for (var i = 0; i < count; i++)
        {
            var designId = reader.ReadInt();
            var speakerId = reader.ReadString();
            var dialogue = InstantiateDialogue(designId);
            if (dialogue == null)
            {
                reader.ReadString();
                reader.ReadString();
                reader.ReadInt();
                Log.Warning("a saved dialogue of design " + designId + " has no template any more; it is dropped");
                continue;
            }
            dialogue.Speaker.Set(speakerId);
            dialogue.Create(dialogue.speakerMob());
            dialogue.load(reader);
        }
    }

    private Dialogue? instantiate(string path)
    {
        var dialogue = TemplateCopy.Make<Dialogue>(path, transform);
        if (dialogue != null) dialogue.template = path;
        return dialogue;
    }
}
