using Outbreak.Engine;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// Flames in a cell. A fire lives on its source: it warms the fuel to its fire point (small flames), then
/// burns a unit of it on each of its turns (big flames), lighting the dry grass beside it, and dies out
/// when the fuel is gone, leaving embers where grass was. What stands in it burns: characters catch the
/// fire's debuff, objects with hit points lose one a turn.
/// </summary>
public class Fire : Element
{
    public const float DieOutSeconds = 1f;

    public int temperature = 600;
    public FireSource? source;
    /// <summary>The flames while the fuel warms up, and once it burns.</summary>
    public string[] heatingFrames = Array.Empty<string>();
    public string[] burningFrames = Array.Empty<string>();
    public BuffCaster? buffCaster;

    private bool dyingOut;
    private bool showsBurning;

    protected override void Awake()
    {
        base.Awake();
        buffCaster ??= GetComponent<BuffCaster>();
    }

    public override bool Create(TemplateNode? template)
    {
        base.Create(template);
        source = null;
        dyingOut = false;
        if (spriteRenderer != null) spriteRenderer.color = Color.white;
        ShowFlames(force: true);
        return true;
    }

    public void lit(FireSource s)
    {
        source = s;
        ShowFlames(force: true);
    }

    /// <summary>The element's turn, then the fire's own: fuel warms or burns, and a fire that burns spreads.</summary>
    public override bool doTurn()
    {
        var due = turnManager != null && turnManager.worldTime >= myTime;
        if (!base.doTurn()) return false;
        if (!due || dyingOut) return true;
        // A fire read back from a save has lost its source; it goes on with the ground it lies on.
        if (source == null) lit(FireSource.Alight(GroundType()));
        if (source!.burn(temperature, 1))
        {
            dieOut();
            return true;
        }
        if (source.IsBurning()) Spread();
        ShowFlames(force: false);
        spendTime(Design.TICK);
        endMyTurn();
        return true;
    }

    public override void ActOn(BaseObject obj)
    {
        if (obj is Character)
        {
            buffCaster?.Cast(obj);
            return;
        }
        if (obj != this && obj.GetComponent<Damageable>() is { } damageable)
            damageable.Damage(new Damage(1f, false, Damage.DamageType.Attack));
    }

    /// <summary>Dry grass on the four sides catches; its own fuel has to warm before it burns in turn.</summary>
    private void Spread()
    {
        if (world?.level is not { } level) return;
        foreach (var d in level.NEIGHBOURS4)
        {
            var n = pos + d;
            if (level.isCellValid(n) && FireSource.BurnsOn(level.map[n].type)) world.LightFire(n, hot: false);
        }
    }

    /// <summary>
    /// The flames fade and the fire goes back to the pool. It takes no more turns and leaves its cell at once,
    /// so nothing finds a fire that is only smoke.
    /// </summary>
    private void dieOut()
    {
        dyingOut = true;
        endMyTurn();
        diactivate();
        world?.objectReleaseCell(this);
        world?.BurnOut(pos);
        if (spriteRenderer == null) Gone();
        else spriteRenderer.TweenFade(0f, DieOutSeconds).OnComplete(Gone);
    }

    private void Gone()
    {
        world?.removeObjectByEvent(this);
        Pool.Despawn(gameObject);
    }

    private int GroundType() => world?.level is { } level && level.isCellValid(pos) ? level.map[pos].type : Tiles.EMPTY;

    private void ShowFlames(bool force)
    {
        var burning = source != null && source.IsBurning();
        if (!force && burning == showsBurning) return;
        showsBurning = burning;
        var frames = burning ? burningFrames : heatingFrames;
        var animation = spriteRenderer?.GetComponent<SpriteAnimation>();
        if (animation == null || frames.Length == 0) return;
        animation.frames = frames;
        animation.Play();
    }
}
