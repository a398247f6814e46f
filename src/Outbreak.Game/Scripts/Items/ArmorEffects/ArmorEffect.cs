using System.Globalization;
using System.Text;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A bonus carried by a piece of armour as a component of its object, with its base value set in the
/// piece's template. It counts while the piece is worn and every equip condition of the piece holds; its
/// value is rolled within a spread when the piece is made for play and kept in the piece's record.
/// </summary>
public abstract class ArmorEffect : Component, IComponentSaver
{
    /// <summary>The colour of effect lines in item descriptions.</summary>
    public const string DescColor = "#35fd2f";

    /// <summary>Every condition on the piece's object and its children: all effects of a piece share them.</summary>
    public EquipEffectCondition[] conditions = Array.Empty<EquipEffectCondition>();

    private Equipment? piece;

    protected static CultureInfo Inv => CultureInfo.InvariantCulture;

    protected override void Awake()
    {
        conditions = GetComponentsInChildren<EquipEffectCondition>(includeInactive: true).ToArray();
        piece = GetComponentInParent<Equipment>();
        if (piece == null) return;
        piece.OnEquip += OnEquip;
        piece.OnTakeoff += OnTakeoff;
    }

    protected override void OnDestroy()
    {
        if (piece == null) return;
        piece.OnEquip -= OnEquip;
        piece.OnTakeoff -= OnTakeoff;
    }

    /// <summary>True without conditions; otherwise every condition in turn, stopping at the first that fails.</summary>
    public virtual bool MeetConditions()
    {
        foreach (var condition in conditions)
            if (!condition.MeetCondition()) return false;
        return true;
    }

    public virtual string FormatDescText(string txt) => "<color=" + DescColor + ">" + txt + "</color>";

    /// <summary>No kind acts on attacks; kept so that one may.</summary>
    public virtual bool OnAttack(Character src, Character dest, Damage damage) => true;

    public virtual void OnEquip(Character src)
    {
    }

    public virtual void OnTakeoff(Character src)
    {
    }

    /// <summary>Each kind varies its own values; see the kinds.</summary>
    public virtual void GenerateRandomizeValue(float variationPercentage)
    {
    }

    /// <summary>The conditions' texts in order; the kinds add their own part after them.</summary>
    public virtual string GetFullDesc()
    {
        var text = new StringBuilder();
        foreach (var condition in conditions) text.Append(condition.GetFullDesc());
        return text.ToString();
    }

    public virtual void save(SaveWriter writer)
    {
    }

    public virtual void load(SaveReader reader)
    {
    }

    /// <summary>A value varied by up to <paramref name="p"/> of itself, rounded half to even.</summary>
    protected static int vary(int v, float p) => Rounding.ToInt(RandomExt.variation(v, p));

    protected static float vary(float v, float p) => RandomExt.variation(v, p);

    /// <summary>5 as "+5", -5 as "-5".</summary>
    protected static string signed(int v) => v.ToString("+0;-#", Inv);

    /// <summary>0.15 as "+15.0%", -0.15 as "-15%".</summary>
    protected static string signedPercent(float v) => v.ToString("+0.0%;-#.#%", Inv);

    /// <summary>A whole number when there is one, else the share when there is one, else nothing.</summary>
    protected static string deltaText(int delta, float percentage) =>
        delta != 0 ? signed(delta) : percentage != 0f ? signedPercent(percentage) : "";

    /// <summary>"increase" or "decrease" by the sign, the term, a blank when asked, and the size as a percentage.</summary>
    protected static string rateText(float rate, string term, bool blank, string format) =>
        Design.T(rate > 0f ? "increase" : "decrease") + Design.T(term) + (blank ? " " : "") + Math.Abs(rate).ToString(format, Inv);
}
