using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using QuestSystem;

namespace Outbreak.Game;

/// <summary>
/// Everything on a floor that lives and fights: the hero, every mob and the pet. Split by concern: this
/// file holds the fields, creation and design; turns and time, effective values, facing, the save record,
/// the base actions, combat, the bag and the equipment sit in the other Character files.
/// </summary>
public abstract partial class Character : Actor, IRewardGiver
{
    public const string UnknownName = "unknown char";
    /// <summary>The view distance of a character whose design gives none.</summary>
    public const int DefaultViewDistance = 8;

    /// <summary>The cell stood on before the last move.</summary>
    public int lastPos;
    /// <summary>1 is one cell per ordinary action.</summary>
    public float baseMoveSpeedRate = 1f;
    /// <summary>1 is one attack per ordinary action.</summary>
    public float baseAttackSpeedRate = 1f;
    public int viewDistance = DefaultViewDistance;
    /// <summary>Extra distance at which others perceive this character.</summary>
    public int baseStealth;
    public float durabilityDropRate = 1f;
    /// <summary>Facing, a sum of <see cref="DIR"/> bits.</summary>
    public int dir;
    public Character? enemy;
    /// <summary>The fraction of a hit point that healing (up) and damage (down) have carried so far.</summary>
    public float hpIncreament;
    public int hp;
    /// <summary>Before equipment and talents; <see cref="MaxHP"/> is the effective value.</summary>
    public int baseMaxHP;
    public int EXP;
    public int LVL = 1;
    /// <summary>Before equipment and buffs; <see cref="getArmorClass"/> is the effective value.</summary>
    public int AC;
    public bool isInvisible;
    public bool isHologram;
    public int holoGramTicker;
    /// <summary>The camp the character belongs to; the floor's roster follows every change.</summary>
    public Camp realCamp
    {
        get => ownCamp;
        set
        {
            if (value == ownCamp) return;
            var before = ownCamp;
            ownCamp = value;
            roster?.Moved(this, before);
        }
    }

    private Camp ownCamp = Camp.Zombie;
    /// <summary>The roster of the floor listing this character, if any.</summary>
    internal CampRoster? roster;
    public BioType bioType = BioType.None;
    public AttractType attractableType = AttractType.Light | AttractType.Sound;
    /// <summary>At most one buff of each type.</summary>
    public List<Buff> buffs = new();
    /// <summary>The share by which harmful buffs are weakened.</summary>
    public float debuffResistance;

    // The objects and renderers that show worn equipment and body parts; set in the template.
    public GameObject? hand1;
    public GameObject? hand2;
    public GameObject? head;
    public GameObject? body;
    public GameObject? feet;
    public SpriteRenderer? bodySR;
    public SpriteRenderer? hairSR;
    public SpriteRenderer? faceSR;
    /// <summary>Mirrored with the body when the character turns.</summary>
    public readonly Dictionary<BodyPart, SpriteRenderer> bodyPartSprites = new();

    public CharHUD? charHUD;
    public SpriteRenderer? CharSpriteRenderer { get; protected set; }
    public SpriteRenderer? shadowSR;
    public GameObject? charSpriteObj;
    public Transform? spriteTransform;
    public Vector3 spriteLocalPos;
    /// <summary>The log text of the attack under way.</summary>
    public string attackMsg = "";
    public List<Skill> skillList = new();

    // The bag and the equipment slots (Character.Bag, Character.Equipment).
    /// <summary>In bag order; stackable items merged by name into one entry.</summary>
    public List<Item> bagItems = new();
    /// <summary>All seven keys from the start, never removed; an empty slot holds null.</summary>
    public readonly Dictionary<BodyPart, Equipment?> wearingSlots = Slots.ToDictionary(s => s, _ => (Equipment?)null);
    /// <summary>The renderers that show worn pieces on the body, for characters drawn with them.</summary>
    public readonly Dictionary<BodyPart, SpriteRenderer?> equipSprites = new();

    public virtual Camp Camp => realCamp;

    public int getBaseMaxHP() => baseMaxHP;

    public float getDebuffResistance() => debuffResistance;

    public CharHUD? getHUD() => charHUD;

    protected override void Awake()
    {
        base.Awake();
        name = UnknownName;
        hp = MaxHP;
        dir = DIR.LEFT;
        var sprite = transform.Find("sprite");
        if (sprite != null)
        {
            charSpriteObj = sprite.gameObject;
            CharSpriteRenderer = sprite.GetComponent<SpriteRenderer>();
            spriteTransform = sprite;
            spriteLocalPos = sprite.localPosition;
        }
        shadowSR = transform.Find("shadow")?.GetComponent<SpriteRenderer>();
        if (hand1 != null) mapEquipSprites();
        if (bodySR != null)
        {
            bodyPartSprites[BodyPart.Body] = bodySR;
            if (hairSR != null) bodyPartSprites[BodyPart.Head] = hairSR;
            if (faceSR != null) bodyPartSprites[BodyPart.Feet] = faceSR;
        }
    }

    protected override void Start()
    {
        base.Start();
        updateHPBar();
    }

    private void mapEquipSprites()
    {
        (BodyPart part, GameObject? obj)[] shown = { (BodyPart.Hand1, hand1), (BodyPart.Hand2, hand2), (BodyPart.Head, head), (BodyPart.Body, body), (BodyPart.Feet, feet) };
        foreach (var (part, obj) in shown)
            if (obj?.GetComponent<SpriteRenderer>() is { } r) equipSprites[part] = r;
    }

    /// <summary>
    /// Names, sprite and the character numbers of the design. False when the sprite is missing, which
    /// leaves level, hit points, speeds and body kind at their defaults.
    /// </summary>
    public override bool initDesign(ActorDesign design)
    {
        base.initDesign(design);
        if (CharSpriteRenderer != null)
        {
            var sprite = SpriteMgr.getSprite(design.sprite);
            if (sprite == null)
            {
                Log.Error("can't find actor sprite: " + design.name);
                return false;
            }
            CharSpriteRenderer.sprite = sprite;
        }
        if (design is not CharDesign d)
        {
            Log.Warning(design.name + " is not CharDesign");
            return true;
        }
        LVL = d.lvl;
        viewDistance = d.viewDistance;
        setBaseMaxHP(d.hp);
        hp = MaxHP;
        baseMoveSpeedRate = d.moveSpeed;
        baseAttackSpeedRate = d.attackSpeed;
        if (bioTypeOf(d.bioType) is { } kind) bioType = kind;
        return true;
    }

    private static BioType? bioTypeOf(string text) => text switch
    {
        "H" => BioType.Human,
        "Z" => BioType.Zombie,
        "Animal" => BioType.Animal,
        "Plant" => BioType.Plant,
        "Insect" => BioType.Insect,
        "Robot" => BioType.Robot,
        _ => null,
    };

    public virtual void rewardExperience(int exp)
    {
    }

    // Every kind has its own formulas for these (the hero, the pet, the mobs); a character without one
    // adds nothing to its blows.
    public virtual float getAttackBonus() => 0f;

    public virtual void calcDamage(Damage d)
    {
    }

    public virtual void calcThrowDamage(Weapon throwingWeapon, Damage d)
    {
    }

    public virtual bool isProtectionComplete() => false;

    public virtual bool isFlying() => false;

    public virtual bool isAlive() => hp > 0;

    public bool isDead() => hp <= 0;

    /// <summary>A dead character is out of the turns at once, though its object goes only at the end of the frame.</summary>
    public override bool IsGone => base.IsGone || isDead();

    public virtual bool isAllyOfHero() => false;

    public virtual void setCamp(Camp newCamp)
    {
        realCamp = newCamp;
        updateAttrackTypes();
    }

    /// <summary>A camp outside the table leaves the lures as they are.</summary>
    public virtual void updateAttrackTypes()
    {
        attractableType = realCamp switch
        {
            Camp.Zombie => AttractType.Light | AttractType.ZombieFood | AttractType.Sound,
            Camp.Human => AttractType.Light | AttractType.HumanFood | AttractType.Sound,
            Camp.Hybrid => AttractType.Light | AttractType.HumanFood | AttractType.ZombieFood | AttractType.Sound,
            Camp.NeutralFriendly => AttractType.Light | AttractType.Sound,
            _ => attractableType,
        };
    }

    /// <summary>A mob kind calls this when it starts; characters stay as they are.</summary>
    public void invisible()
    {
    }

    public void setHUDforHighBoss64() => charHUD?.setForHighBoss64();
}
