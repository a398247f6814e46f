using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Services;
using Outbreak.Engine.Text;

namespace Outbreak.Game;

/// <summary>
/// A conversation built from its script: the script is the text of one localisation term, so every language
/// carries its own. A live dialogue belongs to its speaker (none for a floor's intro), remembers where the
/// conversation stands, and names the quest that goes with it. Split by concern: building and walking here,
/// the placeholders and the save record in the other files.
/// </summary>
public partial class Dialogue : Component
{
    /// <summary>The term whose text is the script; set on the template.</summary>
    public string jsonString = "";
    /// <summary>The template this dialogue was made from, so the manager can make more of it; not saved.</summary>
    public string template = "";

    private string instanceId = ObjRef.InvalidID;

    /// <summary>The instance id; setting it also names the dialogue's object after it.</summary>
    public string DialogueID
    {
        get => instanceId;
        set
        {
            instanceId = value;
            if (gameObject != null) gameObject.name = "Dialogue" + value;
        }
    }

    /// <summary>The script's "dialogueID": the id the game asks for it by.</summary>
    public int DesignID { get; private set; }

    /// <summary>The mob that speaks; empty for none.</summary>
    public ObjRef Speaker { get; } = new();

    /// <summary>"0" for none; the design id of the quest template after building, the live quest's id once the owner made it.</summary>
    public string QuestID { get; set; } = ObjRef.InvalidID;

    public List<DialogueContent> Contents { get; private set; } = new();

    /// <summary>Where the conversation stands; null when the script has no node 1.</summary>
    public DialogueContent? CurrentContent { get; private set; }

    /// <summary>(Re)builds the dialogue from its script for the speaker; a script that cannot be read leaves it without pages, reported.</summary>
    public void Create(Mob? mobSpeaker)
    {
        if (build(mobSpeaker) is { } problem) Log.Error("dialogue script '" + jsonString + "' cannot be used: " + problem);
    }

    /// <summary>As <see cref="Create"/>; null when the script was read, else what is wrong with it.</summary>
    public string? build(Mob? mobSpeaker)
    {
        instanceId = Guids.NewId();
        if (mobSpeaker != null) Speaker.Set(mobSpeaker);
        Contents = new List<DialogueContent>();
        CurrentContent = null;
        if (!Localization.Has(jsonString)) return "the term has no text in " + Localization.CurrentLanguage;
        try
        {
            DialogueScript.Read(Localization.Get(jsonString), this, speakerMob());
        }
        catch (DialogueScriptException e)
        {
            Contents = new List<DialogueContent>();
            return e.Message;
        }
        CurrentContent = getContent(1);
        return null;
    }

    /// <summary>Called by the script reader with what the script's top says.</summary>
    internal void setHead(int designId, int? questDesignId, List<DialogueContent> contents)
    {
        DesignID = designId;
        QuestID = questDesignId?.ToString(CultureInfo.InvariantCulture) ?? ObjRef.InvalidID;
        Contents = contents;
    }

    /// <summary>The speaker when it is a mob of the running game.</summary>
    public Mob? speakerMob() => ObjRef.FindObj<BaseObject>(Speaker.ID()) is Mob mob && Alive.Is(mob) ? mob : null;

    public DialogueContent? getContent(int id) => Contents.FirstOrDefault(c => c.Id == id);

    /// <summary>A node that does not exist leaves the conversation where it is.</summary>
    public void gotoContent(int id)
    {
        if (getContent(id) is { } node) CurrentContent = node;
    }

    public void gotoNextContent()
    {
        if (CurrentContent != null) gotoContent(CurrentContent.NextId);
    }
}
