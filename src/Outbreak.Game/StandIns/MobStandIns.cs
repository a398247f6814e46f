using System.Runtime.CompilerServices;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// What mobs call on the world, the hero and buffs before that work has landed. A member the class
/// declares itself always wins over these, so each falls silent as the real one arrives; delete what is
/// left when nothing needs it.
/// </summary>
public static class MobStandIns
{
    private sealed class HeroTallies
    {
        public int enemiesKilled;
        public int peopleSaved;
        public int zombiesCreated;
    }

    private static readonly ConditionalWeakTable<Hero, HeroTallies> tallies = new();

    extension(World w)
    {
        /// <summary>The head display every mob carries, until the world names its own.</summary>
        public string? mobHeadDisplayTemplate => "Prefabs/UI/HeadDisplay";

        /// <summary>
        /// Every other registered character of another camp than <paramref name="origin"/>'s, not neutral,
        /// standing on a cell of the view computed last. Null when there is none.
        /// </summary>
        public List<Character>? findVisibleOpposingCampChars(Character origin)
        {
            var map = w.level?.map;
            if (map == null) return null;
            List<Character>? found = null;
            var camp = origin.Camp;
            foreach (var ch in w.allChars)
            {
                if (ch == origin || !Alive.Is(ch)) continue;
                var other = ch.Camp;
                if (other == camp || other == Camp.NeutralFriendly) continue;
                if (ch.pos < 0 || ch.pos >= map.Count || !map[ch.pos].fieldOfView) continue;
                (found ??= new List<Character>()).Add(ch);
            }
            return found;
        }

        /// <summary>Up to a hundred random picks among the floor's characters: the first mob that is a named person.</summary>
        public Mob? getRandomHumanZombieMob()
        {
            for (var i = 0; i < 100; i++)
                if (RandomExt.element(w.allChars) is Mob { DesignData: CharDesign { nameType: "m" or "f" } } mob && Alive.Is(mob))
                    return mob;
            return null;
        }

        /// <summary>The mobs standing in rooms that are not locked, in the world's order; null off the regular floors.</summary>
        public List<Mob>? findAllMobsInUnlockedRooms()
        {
            if (w.level is not RogueLevel.RegularLevel level) return null;
            var found = new List<Mob>();
            foreach (var ch in w.allChars)
            {
                if (ch is not Mob mob || !Alive.Is(mob) || !level.isCellValid(mob.pos)) continue;
                var room = level.getRoomForPoint(level.cell2Point(mob.pos), 0);
                if (room != null && !room.isLocked()) found.Add(mob);
            }
            return found;
        }

        /// <summary>No lures exist yet.</summary>
        public BaseObject? findNearestAttractiveObj(Character ch, int cell, int range) => null;

        /// <summary>The world's flesh food template, by name.</summary>
        public string fleshFoodTemplate => "Flesh";

        /// <summary>The dialogue of that design for the mob, by its id; the dialogue work makes them.</summary>
        public string? createDialogueFor(Mob mob, int designId) => null;

        /// <summary>The quest the dialogue names, created for the mob, by its id.</summary>
        public string? createQuestForDialogue(Mob mob, string dialogueId) => null;

        public bool isQuestOfDialogueStarted(string dialogueId) => false;

        public bool isQuestOfDialogueCompleted(string dialogueId) => false;

        public void removeDialogue(string dialogueId)
        {
        }

        /// <summary>The quests the mob gave fail with it.</summary>
        public void onSourceMobKilled(Mob mob)
        {
        }

        /// <summary>An escort arrived where its quest wanted it.</summary>
        public void onConvoyTargetReached(Mob mob)
        {
        }

        public void showDialogue(Mob mob, string dialogueId)
        {
        }
    }

    extension(Hero hero)
    {
        public int enemiesKilled
        {
            get => tallies.GetOrCreateValue(hero).enemiesKilled;
            set => tallies.GetOrCreateValue(hero).enemiesKilled = value;
        }

        public int peopleSaved
        {
            get => tallies.GetOrCreateValue(hero).peopleSaved;
            set => tallies.GetOrCreateValue(hero).peopleSaved = value;
        }

        public int zombiesCreated
        {
            get => tallies.GetOrCreateValue(hero).zombiesCreated;
            set => tallies.GetOrCreateValue(hero).zombiesCreated = value;
        }

        /// <summary>Plain experience until levelling arrives.</summary>
        public void addExp(int e) => hero.EXP += e;
    }

    extension(Buff buff)
    {
        /// <summary>The attack buff's rate change; the plain buffs of today change nothing.</summary>
        public float attackRateDelta() => 0f;

        /// <summary>Who passed the infection on; today's infection buff does not remember.</summary>
        public Character? infectionSource() => null;
    }
}
