namespace Outbreak.Game;

/// <summary>One hit, made fresh for each.</summary>
public class Damage
{
    public enum DamageType
    {
        Attack = 0,
        Infection = 1,
        Bleeding = 2,
        Eat = 3,
        TurnForm = 4,
    }

    /// <summary>Who caused it; nothing in combat fills it, the effects that care do.</summary>
    public ObjRef srcChar = new();
    public float points;
    public bool critical;
    public DamageType type;

    public Damage()
    {
    }

    public Damage(float points, bool isCritical, DamageType t)
    {
        this.points = points;
        critical = isCritical;
        type = t;
    }
}
