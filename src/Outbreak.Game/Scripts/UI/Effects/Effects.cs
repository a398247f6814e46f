using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The game scene's short-lived visuals: pooled effects at a point or on a character, floating texts
/// (damage, healing, gold, "miss") and speech bubbles. The operations are static so that rules can call
/// them without holding the world's effects object; in a scene without a world they do nothing, which is
/// what rule tests and the menu want. Each template returns itself to the pool when its animation ends.
/// </summary>
public partial class Effects : Component
{
    public const string Folder = "Prefabs/Effects/";
    /// <summary>Effects on a character sit this far up, about the middle of its body.</summary>
    public const float BodyOffset = 0.138f;

    private static Effects? current;

    public string healTemplate = Folder + "Heal";
    public string explosionTemplate = Folder + "Explosion";
    public string hitTemplate = Folder + "Hit";
    public string fireTemplate = Folder + "Fire";
    public string fire2Template = Folder + "Fire2";
    public string freezeTemplate = Folder + "Freeze";
    public string turnFormTemplate = Folder + "TurnForm";
    public string turnFormToHumanTemplate = Folder + "TurnFormToHuman";
    public string skillTemplate = Folder + "Skill";
    public string skillSmallExplosionTemplate = Folder + "SkillSmallExplosion";
    public string skill2Template = Folder + "Skill2";
    public string skill2SmallExplosionTemplate = Folder + "Skill2SmallExplosion";
    public string drinkItemTemplate = Folder + "DrinkItem";
    public string floatingTextTemplate = Folder + "FloatingText";
    public string smokeTemplate = Folder + "Smoke";
    public string liquidExplosionTemplate = Folder + "LiquidExplosion";
    public string acidDamageTemplate = Folder + "AcidDamage";
    public string levelUpTemplate = Folder + "LevelUp";
    public string robotActivationTemplate = Folder + "RobotActivation";
    public string genePickupTemplate = Folder + "GenePickup";

    public SpeakBubbleManager? speakBubble;

    /// <summary>The scene's effects: the one that woke last, made beside the world when the game scene has none.</summary>
    public static Effects? I
    {
        get
        {
            if (Alive.Is(current)) return current;
            if (World.instance == null) return null;
            var found = GameObject.FindObjectOfType<Effects>();
            return Alive.Is(found) ? current = found : new GameObject("Effects").AddComponent<Effects>();
        }
    }

    protected override void Awake()
    {
        current = this;
        speakBubble = GetComponent<SpeakBubbleManager>() ?? AddComponent<SpeakBubbleManager>();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    public static void explosion(Vector3 pos) => I?.at(I.explosionTemplate, pos, null);

    public static void hit(Vector3 pos) => I?.at(I.hitTemplate, pos, null);

    public static void smoke(Vector3 pos) => I?.at(I.smokeTemplate, pos + Up, I.transform);

    public static void liquidExplode(Vector3 pos) => I?.at(I.liquidExplosionTemplate, pos + Up, I.transform);

    public static GameObject? fire(Vector3 pos) => I?.at(I.fireTemplate, pos, I.transform);

    public static GameObject? fire2(Transform t) => I?.on(I.fire2Template, t, Up, false);

    public static GameObject? freeze(Transform t) => I?.on(I.freezeTemplate, t, Vector3.Zero, false);

    public static void heal(Transform t) => I?.on(I.healTemplate, t, Up, false);

    public static void acidDamage(Transform t) => I?.on(I.acidDamageTemplate, t, Up, false);

    public static void levelup(Transform t, bool flipX) => I?.on(I.levelUpTemplate, t, Up, flipX);

    public static void turnFormEffect(Transform t) => I?.on(I.turnFormTemplate, t, Up, false);

    public static void turnFormToHumanEffect(Transform t) => I?.on(I.turnFormToHumanTemplate, t, Up, false);

    public static void skillEffect(Transform t, bool flipX) => I?.on(I.skillTemplate, t, Up, flipX);

    public static void skillEffect2(Transform t, bool flipX) => I?.on(I.skill2Template, t, Up, flipX);

    public static void skillSmallExplosionEffect(Transform t) => I?.on(I.skillSmallExplosionTemplate, t, Up, false);

    public static void skillSmallExplosionEffect2(Transform t) => I?.on(I.skill2SmallExplosionTemplate, t, Up, false);

    public static void drinkItem(Transform t) => I?.on(I.drinkItemTemplate, t, Up, false);

    public static void robotActivation(Transform t) => I?.on(I.robotActivationTemplate, t, Up, false);

    /// <summary>The gene effect follows the object it was put on.</summary>
    public static void getGene(Transform t) => I?.on(I.genePickupTemplate, t, Up, false);

    private static Vector3 Up => new(0f, BodyOffset, 0f);

    /// <summary>
    /// Effects play with the characters, over them by their order, so a puff or a blow shows on whoever it
    /// hits; the fog still hides what the hero cannot see.
    /// </summary>
    internal static GameObject? overCharacters(GameObject? go)
    {
        if (go == null) return null;
        foreach (var renderer in go.GetComponentsInChildren<Renderer>(true))
            if (renderer.sortingLayerName == SortingLayers.Default) renderer.sortingLayerName = GameSceneBuilder.ActorsLayer;
        return go;
    }

    private GameObject? at(string template, Vector3 pos, Transform? parent) => overCharacters(Pool.Spawn(template, pos, parent));

    private GameObject? on(string template, Transform t, Vector3 offset, bool flipX)
    {
        if (!Alive.Is(t)) return null;
        var go = overCharacters(Pool.Spawn(template, t.TransformPoint(offset), t));
        if (go == null) return null;
        go.transform.localPosition = offset;
        if (go.GetComponentInChildren<SpriteRenderer>() is { } sr) sr.flipX = flipX;
        return go;
    }
}
