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
        /// <summary>The world's head display template; none yet, so each mob gets a bare display.</summary>
        public string? mobHeadDisplayTemplate => null;

        /// <summary>
        /// A mob of the design with its class and design, neither registered nor placed; null for a name
        /// that is no mob design. Built in code, with the sprite, shadow and collision a mob template holds.
        /// </summary>
        public Mob? createEmptyMob(string mobName)
        {
            if (Design.Instance.getActorDesign(mobName) is not MobDesign design) return null;
            var go = new GameObject(mobName);
            go.AddComponent<ObjectCollision>().collsionMask = CollisionType.Actor;
            foreach (var part in new[] { "shadow", "sprite" })
            {
                var child = new GameObject(part);
                child.AddComponent<Outbreak.Engine.Rendering.SpriteRenderer>();
                child.transform.SetParent(go.transform, false);
            }
            if (GameObject.Find("Mobs") is { } group) go.transform.SetParent(group.transform, false);
            var mob = Mob.addMobComponent(go, design.name)
                      ?? (string.IsNullOrEmpty(design.bullet) ? go.AddComponent<Mob>() : go.AddComponent<RangedMob>());
            mob.initDesign(design);
            return mob;
        }

        /// <summary>A mob made, given its id, registered, placed on the cell and stocked from its drop list.</summary>
        public Mob? createMob(string mobName, int cell, bool hasEffect)
        {
            var mob = w.createEmptyMob(mobName);
            if (mob == null) return null;
            mob.CreateID();
            w.addObject(mob, false);
            mob.setAndMoveToPos(cell);
            mob.createBagItemsFromDropList();
            w.itemGenerator?.addTotalDropperNum(LevelItemGenerator.rowOf(ItemContainerType.Mob), Design.GlobalItemDropPerMob);
            if (hasEffect) Effects.smoke(mob.transform.position);
            return mob;
        }

        /// <summary>The one generator the game scene attaches to the world object.</summary>
        public LevelItemGenerator? itemGenerator => w.GetComponent<LevelItemGenerator>();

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

        /// <summary>No lures exist yet.</summary>
        public BaseObject? findNearestAttractiveObj(Character ch, int cell, int range) => null;

        /// <summary>The world's flesh food template; the food objects come with the world's object factories.</summary>
        public string fleshFoodTemplate => "Flesh";

        public BaseObject? createDamageableObjFoodECS(string template, int cell) => null;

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
