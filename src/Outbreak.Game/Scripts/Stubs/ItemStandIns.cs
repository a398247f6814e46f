namespace Outbreak.Game;

/// <summary>
/// Item and mob operations the hero calls before their own work has landed. A member the class declares
/// itself always wins over these, so each falls silent as that work arrives; delete the file when none is left.
/// </summary>
public static class ItemStandIns
{
    extension(Wand wand)
    {
        /// <summary>No bolt yet: the cast lands at once.</summary>
        public void cast(int from, int to) => wand.owner?.onCastComplete(wand, to);
    }

    extension(Mob mob)
    {
        /// <summary>No dialogues yet, so no mob has anything to say.</summary>
        public bool canInteract() => false;
    }
}
