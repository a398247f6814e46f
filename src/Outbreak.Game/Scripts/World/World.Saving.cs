using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>Writing the run: the hero file, the floor file of the current depth, the dialogues and quests, as one save set.</summary>
public partial class World
{
    /// <summary>
    /// Saves the run. The version and the run data are always written; the run's files only while the hero
    /// lives and the run has not ended, so a pause after a death or a win never brings the run back.
    /// False when the files were not written.
    /// </summary>
    public bool saveGame(string profilePostfix)
    {
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        SaveStore.SetInt(SaveFiles.KEY_SAVE_DATA_VER, GameRunData.SaveDataVer);
        GameRunData.Instance.Save();
        if (runEnded || hero == null || hero.isDead() || level == null || turnManager == null || itemGenerator == null || depth < 0) return false;

        var set = SaveSet.begin(profilePostfix);
        try
        {
            saveHero(set.open(SaveFiles.HERO_FILE + profilePostfix));
            saveFloor(set.open(SaveFiles.levelFile(depth, profilePostfix)));
            saveDialoguesAndQuests(set.open(SaveFiles.DIALOGUES_AND_QUESTS_FILE + profilePostfix));
        }
        catch (InvalidOperationException e)
        {
            // A class missing from the type registry: nothing of this set reached the disk.
            Log.Error("the run could not be saved (" + e.Message + "); the last save stays as it was");
            return false;
        }
        if (!set.commit(depth))
        {
            Log.Error("the run could not be saved; the last save stays as it was");
            return false;
        }
        GLog.p(Design.T("GameSaved"));
        return true;
    }

    /// <summary>The hero file: the level first (the menu reads only that), the hero, the run's special-room plan.</summary>
    public void saveHero(SaveWriter w)
    {
        w.Write(hero!.LVL);
        w.WriteRecord(hero);
        w.WriteRecord(new SaveSection(SpecialRoom.saveSpecialRooms, SpecialRoom.loadSpecialRooms));
    }

    /// <summary>The floor file of the current depth; the hero is not in it.</summary>
    public void saveFloor(SaveWriter w)
    {
        w.WriteTypeName(level!.GetType());
        w.WriteRecord(new SaveSection(level.save, level.load));

        var objects = allBaseObjects.Where(o => o != hero).ToList();
        w.WriteCount(objects.Count);
        foreach (var obj in objects)
        {
            var template = obj.getTemplateName();
            Log.Info("**!**save obj:" + obj.GetType().FullName + ", " + obj.name + ", " + template);
            w.Write(obj.GetType().Name);
            w.Write(obj.name);
            w.Write(template);
            w.WriteRecord(obj);
        }

        w.WriteCount(allItemsOnGround.Count);
        foreach (var item in allItemsOnGround)
        {
            w.Write(item.name);
            w.WriteRecord(item);
        }

        w.WriteRecord(turnManager!);
        w.Write(spawnMobTime);
        w.WriteRecord(itemGenerator!);
        // Last, and unframed: the log reads what it can of itself and gives up quietly on a bad count.
        GLog.save(w);
    }

    public void saveDialoguesAndQuests(SaveWriter w)
    {
        w.WriteRecord(new SaveSection(DialogManager.save, DialogManager.load));
        w.WriteRecord(new SaveSection(QuestManager.save, QuestManager.load));
    }
}
