namespace Outbreak.Game;

/// <summary>Areas of cells and the blasts over them, on the world; <see cref="Explosions"/> does the work.</summary>
public partial class World
{
    public List<int> findCellsInArea(int center, int range, Bomb.ExplodeShape shape) => Explosions.FindCellsInArea(center, range, shape);

    public List<BaseObject> findObjsInArea(int center, int range, Bomb.ExplodeShape shape) => Explosions.FindObjsInArea(center, range, shape);

    /// <summary>Every object that was in the area, the source included when it stood there.</summary>
    public List<BaseObject> onExplosion(BaseObject? sourceObj, int center, int range, Bomb.ExplodeShape shape, float damage, Bomb.EffectType effectType) =>
        Explosions.Explode(sourceObj, center, range, shape, damage, effectType);

    public void bloodlustSkillDamageChar(BaseObject? sourceObj, Character targetChar, float damagePoints) =>
        Explosions.BloodlustSkillDamageChar(sourceObj, targetChar, damagePoints);

    public void CampExplosionDamageChar(BaseObject? sourceObj, Character targetChar, float damagePoints) =>
        Explosions.CampExplosionDamageChar(sourceObj, targetChar, damagePoints);
}
