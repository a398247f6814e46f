using System.Numerics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// A seedling grows through its sprite stages, one action at a time, and then becomes the mob its last
/// name gives. The grown mob appears when the seedling's growth animation ends; a seedling that dies
/// first never grows.
/// </summary>
public class MobSeedling : Mob
{
    public const string SpriteFolder = "Zombie/npc/";
    /// <summary>Seconds of the swell that shows a new stage, and of the last one before the grown mob appears.</summary>
    public const float GrowthTweenTime = 0.3f;
    /// <summary>More stages than this in a save file means the file is damaged.</summary>
    public const int MaxStages = 64;
    private static readonly Vector3 growthPunch = new(0.3f, 0.3f, 0f);

    /// <summary>The stage sprites, the grown mob's design name last.</summary>
    public string[] spriteNames = Array.Empty<string>();
    public int[] growingStageTimes = Array.Empty<int>();
    public int currentStage;
    public int growingTicker;

    private bool maturing;

    public void Setup(string[] sprites, int[] times)
    {
        spriteNames = sprites ?? Array.Empty<string>();
        growingStageTimes = times ?? Array.Empty<int>();
        growingTicker = stageTime(currentStage);
    }

    /// <summary>A seedling read back from a save keeps the growth it had.</summary>
    protected override void Start()
    {
        base.Start();
        if (growingStageTimes.Length == 0) return;
        if (!wasLoaded) growingTicker = stageTime(currentStage);
        UpdateSprite();
    }

    /// <summary>Counts actions, not time: each action takes a thousand off the stage, whatever it cost.</summary>
    public override void doAction()
    {
        base.doAction();
        if (growingStageTimes.Length == 0) return;
        if (growingTicker > 0)
        {
            growingTicker -= Design.TICK;
            return;
        }
        if (currentStage >= growingStageTimes.Length - 2)
        {
            Mature();
            return;
        }
        currentStage++;
        growingTicker = stageTime(currentStage);
        UpdateSprite();
        swell(null);
    }

    public void UpdateSprite()
    {
        if (CharSpriteRenderer == null || currentStage < 0 || currentStage >= spriteNames.Length) return;
        if (SpriteMgr.getSprite(SpriteFolder + spriteNames[currentStage]) is { } sprite) CharSpriteRenderer.sprite = sprite;
    }

    /// <summary>Swells once more; when that ends, the grown mob takes the seedling's place.</summary>
    public void Mature()
    {
        if (maturing) return;
        var grownName = growingStageTimes.Length - 1 < spriteNames.Length ? spriteNames[growingStageTimes.Length - 1] : null;
        if (string.IsNullOrEmpty(grownName)) return;
        maturing = true;
        swell(() => becomeGrown(grownName));
    }

    private void becomeGrown(string grownName)
    {
        if (world == null || !isAlive()) return;
        var cell = pos;
        world.removeObjectByEvent(this);
        endMyTurn();
        Outbreak.Engine.GameObject.Destroy(gameObject);
        world.createMob(grownName, cell, false);
    }

    private void swell(Action? onEnd)
    {
        var target = spriteTransform ?? transform;
        TweenManager.Complete(target);
        var tween = target.TweenPunchScale(growthPunch, GrowthTweenTime, 4);
        if (onEnd != null) tween.OnComplete(onEnd);
    }

    private int stageTime(int stage) => stage >= 0 && stage < growingStageTimes.Length ? growingStageTimes[stage] : 0;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.WriteList(spriteNames, (w, s) => w.Write(s));
        writer.WriteList(growingStageTimes, (w, t) => w.Write(t));
        writer.Write(currentStage);
        writer.Write(growingTicker);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        spriteNames = reader.ReadList(r => r.ReadString(), MaxStages).ToArray();
        growingStageTimes = reader.ReadList(r => r.ReadInt(), MaxStages).ToArray();
        currentStage = reader.ReadInt();
        growingTicker = reader.ReadInt();
        UpdateSprite();
    }
}
