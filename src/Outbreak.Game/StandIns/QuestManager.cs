using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the quest manager as the saves call it, until the story work writes it. It holds nothing, so
// its record is empty.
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
