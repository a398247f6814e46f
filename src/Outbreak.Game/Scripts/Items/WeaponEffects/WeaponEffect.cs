using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Something a weapon may do on a hit, as a component of the weapon's object with its values set in the
/// weapon's template: it listens to the weapon's attack event and rolls its own chance on every hit on a
/// character. The base only rolls.
/// </summary>
public class WeaponEffect : Component, IComponentSaver
{
    /// <summary>The chance of acting on one hit, 0 to 1.</summary>
    public float chance;

    private Weapon? weapon;

    protected static CultureInfo Inv => CultureInfo.InvariantCulture;

    protected override void Awake()
    {
        weapon = GetComponent<Weapon>();
        if (weapon != null) weapon.OnAttack += OnAttackApply;
    }

    protected override void OnDestroy()
    {
        if (weapon != null) weapon.OnAttack -= OnAttackApply;
    }

    /// <summary>True when the effect acted on this hit.</summary>
    public virtual bool OnAttackApply(Character src, Character dest, Damage damage) => triggers();

    /// <summary>The effect's line in the weapon's description.</summary>
    public virtual string getFullDesc() => "";

    public virtual string FormatDescText(string txt) => "<color=" + ArmorEffect.DescColor + ">" + txt + "</color>";

    public virtual void save(SaveWriter writer) => writer.Write(chance);

    public virtual void load(SaveReader reader) => chance = reader.ReadFloat();

    /// <summary>A fresh draw below the chance; a chance of 1 fails only on a draw of exactly 1.</summary>
    protected bool triggers() => RandomExt.Float() < chance;

    /// <summary>A line in the game log telling what the effect just did, the term filled with the names given.</summary>
    protected static void tell(string term, params object[] args) =>
        Feedback.write(Feedback.Style.Info, string.Format(Inv, Design.T(term), args));

    /// <summary>0.1 as "+10.0%".</summary>
    protected static string signedPercent(float v) => v.ToString("+0.0%;-#.#%", Inv);
}
