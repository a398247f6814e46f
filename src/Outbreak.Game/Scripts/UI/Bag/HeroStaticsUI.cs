/*
 * Shows the hero's equipment slots, attribute bars and texts, and keeps one current panel that
 * Instance hands out. Equipping or removing a piece touches just its slot through findSlot, while
 * updateStatistics brings slots, numbers, bars and colours in line with the hero. Most figures
 * pass through row, which fills a bar and a text together, with the text colour chosen from the
 * hero's attribute rates or traits. Widgets may be missing, and the code then skips them.
 */
using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The hero's worn equipment and attributes, shown beside the bag. Bars are not clamped: an attribute
/// pushed past its scale by equipment draws past the bar's end, which players read as "maxed out".
/// </summary>
public class HeroStaticsUI : Component
{
    /// <summary>
    /// May still refer to a destroyed panel, so Instance checks it with Alive.Is before returning
    /// it.
    /// </summary>
    private static HeroStaticsUI? current;

    public ItemSlot? hand1Slot, hand2Slot, bodySlot, ring1Slot, ring2Slot;
    public Text? strText, accText, criText, acText, speedText, hpText, expText, levelText, traitsText;
    public ValueBar? strBar, accBar, criBar, acBar, speedBar, hpBar, expBar;

    // The newest panel wins: a rebuilt game scene replaces the old one before the old one is gone.
    protected override void Awake() => current = this;

    public static HeroStaticsUI? Instance()
    {
        if (Alive.Is(current)) return current;
        // The result is stored even when nothing is found, so the next call searches the scene
        // again.
        current = GameObject.FindObjectOfType<HeroStaticsUI>();
        return Alive.Is(current) ? current : null;
    }

    /// <summary>
    /// A body part without a slot here gives null, which callers treat as nothing to show.
    /// </summary>
    public ItemSlot? findSlot(Character.BodyPart bodyPart) => bodyPart switch
    {
        Character.BodyPart.Hand1 => hand1Slot,
        Character.BodyPart.Hand2 => hand2Slot,
        Character.BodyPart.Body => bodySlot,
        Character.BodyPart.Finger1 => ring1Slot,
        Character.BodyPart.Finger2 => ring2Slot,
        _ => null,
    };

    /// <summary>
    /// Changes the slot only; the figures and bars wait for the next updateStatistics.
    /// </summary>
    public void onPutOnEquipment(Equipment equipment, Character.BodyPart bodyPart) => findSlot(bodyPart)?.putEquipedEquipment(equipment);

    public void onTakeOffEquipment(Character.BodyPart bodyPart) => findSlot(bodyPart)?.clearItem();

    /// <summary>Also lays the worn pieces into their slots, so a loaded hero's panel is right without replaying each equip.</summary>
    public void updateStatistics(Hero hero)
    {
        foreach (var (part, worn) in hero.wearingSlots)
        {
            var slot = findSlot(part);
            // Skips a slot that already shows the worn piece. An empty slot for an unworn part is
            // skipped too, since both sides are null.
            if (slot == null || ReferenceEquals(slot.currentItem, worn)) continue;
            if (worn == null) slot.clearItem();
            else slot.putEquipedEquipment(worn);
        }
        row(strText, strBar, hero.getMight(), 120f, str(hero.getMight()), getAttributeTextColor(hero, Hero.RandomAttribute.MIGHT));
        row(accText, accBar, hero.getAccuracy(), 120f, str(hero.getAccuracy()), getAttributeTextColor(hero, Hero.RandomAttribute.ACCURACY));
        row(criText, criBar, hero.getCritical(), 120f, str(hero.getCritical()), getAttributeTextColor(hero, Hero.RandomAttribute.CRITICAL));
        // Turns the speed factor into a percentage: 1.25 becomes 125, drawn on a bar whose scale
        // ends at 200.
        var speed = hero.moveSpeed() * 100f;
        // The bar gets the unrounded value, while the text rounds halves to the even number, so
        // 112.5 reads 112%.
        row(speedText, speedBar, speed, 200f, str((int)Math.Round(speed, MidpointRounding.ToEven)) + "%", getAttributeTextColor(hero, Hero.RandomAttribute.SPEED));
        // Armour class takes its colour from the trait list, unlike the attributes coloured by
        // rate.
        row(acText, acBar, hero.getArmorClass(), 30f, str(hero.getArmorClass()), traitColor(hero, Hero.Traits.AC));
        row(hpText, hpBar, hero.hp, hero.MaxHP, str(hero.hp) + " / " + str(hero.MaxHP), getAttributeTextColor(hero, Hero.RandomAttribute.HP));
        // Passes the text's own colour back so that row leaves it unchanged. The white fallback
        // only fills the argument when there is no text, and row then returns before using it.
        row(expText, expBar, hero.EXP, hero.getExpToNextLevel(), str(hero.EXP) + " / " + str(hero.getExpToNextLevel()), expText?.color ?? Color.white);
        if (levelText != null) levelText.text = Design.T("LEVEL") + " " + str(hero.LVL);
        if (traitsText != null) traitsText.text = string.Join(", ", hero.traits.Select(t => Design.T(t.ToString())));
    }

    private static string str(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void row(Text? text, ValueBar? bar, float value, float max, string shown, Color color)
    {
        // Comes before the null check so that a bar without a text still moves. The colour
        // argument applies to the text alone; the bar is always passed white.
        bar?.updateBar(value, max, Color.white);
        if (text == null) return;
        text.text = shown;
        text.color = color;
    }

    public static Color getAttributeTextColor(Hero hero, Hero.RandomAttribute attri)
    {
        var rates = hero.randomAttributeRate;
        var i = (int)attri;
        // The enum's number is the index into the rates, so the two orders must agree. Missing
        // rates or a too short array give white.
        if (rates == null || i < 0 || i >= rates.Length) return Color.white;
        return rates[i] switch
        {
            Hero.RandomAttributeRate.HIGH => new Color(0f, 1f, 0f, 1f),
            Hero.RandomAttributeRate.LOW => new Color(1f, 0f, 0f, 1f),
            _ => Color.white,
        };
    }

    /// <summary>The hero's first trait is its strong one, the second its weak one.</summary>
    private static Color traitColor(Hero hero, Hero.Traits trait)
    {
        // An absent trait gives -1 and falls through to white, as does one from the third place
        // on.
        var index = hero.traits.IndexOf(trait);
        return index switch
        {
            0 => new Color(0f, 1f, 0f, 1f),
            1 => new Color(1f, 0f, 0f, 1f),
            _ => Color.white,
        };
    }

    public void disableAllButtons() => setInteractable(false);

    public void enableAllButtons() => setInteractable(true);

    private void setInteractable(bool on)
    {
        foreach (var slot in new[] { hand1Slot, hand2Slot, bodySlot, ring1Slot, ring2Slot }) slot?.setInteractable(on);
    }

    protected override void OnDestroy()
    {
        // When a newer panel has already taken over, the old one's destruction must not clear it.
        if (ReferenceEquals(current, this)) current = null;
    }
}
