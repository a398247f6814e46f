using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game;

/// <summary>
/// Blasts over an area of cells: the area of a square or a cross, the picture of the blast on each cell,
/// the high grass it cuts, and the damage to what stood there by the kind of blast. Plain blasts hurt
/// everything but their source, holy ones only zombies, camp blasts only the other camps, and the
/// Bloodlust skill hurts one camp and heals the other.
/// </summary>
public sealed class Explosions
{
    /// <summary>How long the flames of a blast show on a cell where nothing can burn.</summary>
    public const float BareFlameSeconds = 0.6f;

    private readonly World world;

    public Explosions(World world) => this.world = world;

    /// <summary>
    /// The cells of the area, r = range - 1 from the centre. A square lists its passable cells column by
    /// column; a cross lists the centre (always), then rays to the left, right, down and up, each stopping
    /// before the first cell off the grid or not passable.
    /// </summary>
    public List<int> FindCellsInArea(int center, int range, Bomb.ExplodeShape shape)
    {
        var cells = new List<int>();
        if (world.level is not { } level || !level.isCellValid(center)) return cells;
        var r = range - 1;
        var (x, y) = (center % level.WIDTH, center / level.WIDTH);
        switch (shape)
        {
            case Bomb.ExplodeShape.Square:
                for (var i = x - r; i <= x + r; i++)
                    for (var j = y - r; j <= y + r; j++)
                        if (Passable(level, i, j)) cells.Add(i + j * level.WIDTH);
                break;
            case Bomb.ExplodeShape.Cross:
                cells.Add(center);
                foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
                    for (var k = 1; k <= r && Passable(level, x + dx * k, y + dy * k); k++)
                        cells.Add(x + dx * k + (y + dy * k) * level.WIDTH);
                break;
        }
        return cells;
    }

    private static bool Passable(Level level, int x, int y) =>
        x >= 0 && y >= 0 && x < level.WIDTH && y < level.HEIGHT && level.map[x + y * level.WIDTH].passable;

    /// <summary>Every object registered in the cells of the area, cell by cell, each cell's in registration order.</summary>
    public List<BaseObject> FindObjsInArea(int center, int range, Bomb.ExplodeShape shape)
    {
        var found = new List<BaseObject>();
        foreach (var cell in FindCellsInArea(center, range, shape)) AddObjectsOf(cell, found);
        return found;
    }

    private void AddObjectsOf(int cell, List<BaseObject> found)
    {
        if (world.getBaseObjectsInCell(cell) is { } here) found.AddRange(here);
    }

    /// <summary>
    /// The blast: its picture and the grass cut on every cell first, then the damage, dealt from the last
    /// object found to the first over the list gathered before any of it, so what dies and leaves the
    /// registry on the way changes nothing of the walk. Answers every object that was in the area.
    /// </summary>
    public List<BaseObject> Explode(BaseObject? sourceObj, int center, int range, Bomb.ExplodeShape shape, float damage, Bomb.EffectType effectType)
    {
        var found = new List<BaseObject>();
        foreach (var cell in FindCellsInArea(center, range, shape))
        {
            ShowBlast(cell, effectType);
            if (world.level!.map[cell].type == Tiles.HIGH_GRASS)
            {
                world.cutHighGrass(cell);
                world.updateMapCell(cell);
            }
            AddObjectsOf(cell, found);
        }
        for (var i = found.Count - 1; i >= 0; i--)
        {
            var obj = found[i];
            if (obj == sourceObj || !Alive.Is(obj)) continue;
            if (obj is Character ch) HitCharacter(sourceObj, ch, damage, effectType);
            else HitObject(sourceObj, obj, damage);
        }
        return found;
    }

    private void ShowBlast(int cell, Bomb.EffectType effectType)
    {
        var at = World.TileToWorldPos(cell);
        switch (effectType)
        {
            case Bomb.EffectType.Explosion or Bomb.EffectType.HolyExplosion or Bomb.EffectType.CampExplosion:
                Effects.explosion(at);
                break;
            case Bomb.EffectType.Liquid:
                Effects.liquidExplode(at);
                break;
            case Bomb.EffectType.Hit:
                Effects.hit(at);
                break;
            case Bomb.EffectType.Fire:
                // The flames stay as a fire where there is something to burn; elsewhere they flare and go.
                if (world.LightFire(cell, hot: true) == null) Pool.Despawn(Effects.fire(at), BareFlameSeconds);
                break;
        }
    }

    private void HitObject(BaseObject? sourceObj, BaseObject obj, float damage)
    {
        if (obj is EggPowerup egg)
        {
            if (world.hero is { } hero) egg.stepOnByChar(hero);
            return;
        }
        // Something already broken takes no second blow, and gets no line for one.
        if (obj.GetComponent<Damageable>() is not { hp: > Damageable.Sliver } damageable) return;
        LogDamage(sourceObj, obj, damage);
        damageable.Damage(new Damage(damage, false, Damage.DamageType.Attack));
    }

    private void HitCharacter(BaseObject? sourceObj, Character target, float damage, Bomb.EffectType effectType)
    {
        if (!target.isAlive()) return;
        switch (effectType)
        {
            case Bomb.EffectType.CampExplosion:
                CampExplosionDamageChar(sourceObj, target, damage);
                return;
            case Bomb.EffectType.Bloodlust:
                BloodlustSkillDamageChar(sourceObj, target, damage);
                return;
        }
        if (target is Mob mob) mob.alertByAttack();
        if (effectType == Bomb.EffectType.HolyExplosion && SparedByHolyBlast(target)) return;
        LogDamage(sourceObj, target, damage);
        target.damage(new Damage(damage, false, Damage.DamageType.Attack), sourceObj);
    }

    /// <summary>Holy blasts spare every mob but zombies, and a hero whose infection has not gone zombie.</summary>
    private static bool SparedByHolyBlast(Character target) => target switch
    {
        Hero hero => !hero.isZombieInfection(),
        Mob mob => mob.Camp != Camp.Zombie,
        _ => false,
    };

    /// <summary>Only a character of another camp than the source's blast is hurt, without a log line.</summary>
    public void CampExplosionDamageChar(BaseObject? sourceObj, Character targetChar, float damagePoints)
    {
        if (sourceObj is not Character source || source.Camp == targetChar.Camp || !targetChar.isAlive()) return;
        if (targetChar is Mob mob) mob.alertByAttack();
        targetChar.damage(new Damage(damagePoints, false, Damage.DamageType.Attack), sourceObj);
    }

    /// <summary>
    /// The hero's Bloodlust: with zombie-level infection it hurts humans and heals zombies by half the
    /// damage, otherwise the other way round; other camps are always hurt. A mob it kills leaves genes
    /// worth about a fifth of its experience.
    /// </summary>
    public void BloodlustSkillDamageChar(BaseObject? sourceObj, Character targetChar, float damagePoints)
    {
        if (!targetChar.isAlive()) return;
        var zombieMode = sourceObj is Hero hero && hero.isZombieInfection();
        var healed = zombieMode ? Camp.Zombie : Camp.Human;
        var hurt = zombieMode ? Camp.Human : Camp.Zombie;
        var camp = targetChar.Camp;
        if (camp == healed)
        {
            targetChar.addHP(damagePoints * 0.5f);
            Effects.heal(targetChar.transform);
            Effects.turnFormToHumanEffect(targetChar.transform);
            return;
        }
        if (camp == hurt)
        {
            if (zombieMode) Effects.skillSmallExplosionEffect(targetChar.transform);
            else Effects.explosion(targetChar.transform.position);
        }
        var cell = targetChar.pos;
        if (targetChar is Mob mob) mob.alertByAttack();
        var killed = targetChar.damage(new Damage(damagePoints, false, Damage.DamageType.Attack), sourceObj);
        if (!killed || targetChar is not Mob dead) return;
        var g = 0.2f * (dead.MobDesignData?.exp ?? 0);
        world.CreateGene(Rounding.ToInt(RandomExt.Float(0.7f * g, 1.3f * g)), cell);
    }

    /// <summary>
    /// The line of a blow that lands. A blast without a source (a machine going up on its own) is put down
    /// to "someone".
    /// </summary>
    private static void LogDamage(BaseObject? sourceObj, BaseObject target, float damage) =>
        GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("CauseDamage"),
            Design.T(sourceObj != null && Alive.Is(sourceObj) ? sourceObj.displayName : "someone"),
            Design.T(target.displayName), damage.ToString("0.##", CultureInfo.InvariantCulture)));
}
