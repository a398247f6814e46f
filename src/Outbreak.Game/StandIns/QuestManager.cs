using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in until the story work lands: the quest manager as the saves call it. It holds nothing, so its
// record is empty. The story engineer replaces it and deletes this file.
public static class QuestManager
{
    public static void clearAll()
    {
    }

    public static void save(SaveWriter w)
    {
    }

    public static void load(SaveReader r)
    {
    }
}
