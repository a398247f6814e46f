/*
 * Switches the buff icons of a character's display on and off. showBuffIcon and hideBuffIcon map a
 * buff type to a single icon or to an up and down pair, and the small helpers below them set the
 * icon objects active. They reach the icons through properties that first build any parts still
 * pending, so showing or hiding a buff can be what creates them. findIcons fills the properties
 * from the children of the Buffs object.
 */
using Outbreak.Engine.UI;

namespace Outbreak.Game;

public partial class CharHUD
{
    /// <summary>
    /// Backing fields of the properties below. Reading one directly skips the build of pending
    /// parts and may give null where the property would give an icon.
    /// </summary>
    private Image? hpUp, hpDown, acUp, acDown, attackUp, attackDown, speedUp, speedDown, canInfect, infected, freeze, stun;

    /// <summary>
    /// The field goes by ref so that part reads it after buildParts has run; the first get can then
    /// return an icon which that build filled in. The setter builds first as well, so the assigned
    /// value is the one that stands.
    /// </summary>
    public Image? StateIconHpUp { get => part(ref hpUp); set => setPart(ref hpUp, value); }
    public Image? StateIconHpDown { get => part(ref hpDown); set => setPart(ref hpDown, value); }
    public Image? StateIconAcUp { get => part(ref acUp); set => setPart(ref acUp, value); }
    public Image? StateIconAcDown { get => part(ref acDown); set => setPart(ref acDown, value); }
    public Image? StateIconAttackUp { get => part(ref attackUp); set => setPart(ref attackUp, value); }
    public Image? StateIconAttackDown { get => part(ref attackDown); set => setPart(ref attackDown, value); }
    public Image? StateIconSpeedUp { get => part(ref speedUp); set => setPart(ref speedUp, value); }
    public Image? StateIconSpeedDown { get => part(ref speedDown); set => setPart(ref speedDown, value); }
    public Image? StateIconCanInfect { get => part(ref canInfect); set => setPart(ref canInfect, value); }
    public Image? StateIconInfected { get => part(ref infected); set => setPart(ref infected, value); }
    public Image? StateIconFreeze { get => part(ref freeze); set => setPart(ref freeze, value); }
    public Image? StateIconStun { get => part(ref stun); set => setPart(ref stun, value); }

    /// <summary>A buff shows its icon when applied: one icon for the on-off kinds, an up or a down arrow for the others.</summary>
    public void showBuffIcon(Buff.BuffType buffType, bool isUp)
    {
        // A type without a case here changes no icon.
        switch (buffType)
        {
            case Buff.BuffType.Stun: show(StateIconStun, true); break;
            case Buff.BuffType.Freeze: show(StateIconFreeze, true); break;
            case Buff.BuffType.AC: upOrDown(StateIconAcUp, StateIconAcDown, isUp); break;
            case Buff.BuffType.Speed: upOrDown(StateIconSpeedUp, StateIconSpeedDown, isUp); break;
            case Buff.BuffType.Attack: upOrDown(StateIconAttackUp, StateIconAttackDown, isUp); break;
            // These four kinds share one pair, and the latest call decides the arrow: HP with isUp
            // true followed by FireDebuff with isUp false swaps the up arrow for the down one.
            case Buff.BuffType.HP or Buff.BuffType.FireDebuff or Buff.BuffType.PoisonDebuff or Buff.BuffType.CorrosionDebuff:
                upOrDown(StateIconHpUp, StateIconHpDown, isUp);
                break;
            case Buff.BuffType.Infect: show(StateIconInfected, true); break;
            case Buff.BuffType.CanInfect: show(StateIconCanInfect, true); break;
        }
    }

    public void hideBuffIcon(Buff.BuffType buffType)
    {
        switch (buffType)
        {
            case Buff.BuffType.Stun: show(StateIconStun, false); break;
            case Buff.BuffType.Freeze: show(StateIconFreeze, false); break;
            // Null clears whichever arrow is showing, so the caller need not know which way the
            // buff went.
            case Buff.BuffType.AC: upOrDown(StateIconAcUp, StateIconAcDown, null); break;
            case Buff.BuffType.Speed: upOrDown(StateIconSpeedUp, StateIconSpeedDown, null); break;
            case Buff.BuffType.Attack: upOrDown(StateIconAttackUp, StateIconAttackDown, null); break;
            case Buff.BuffType.HP or Buff.BuffType.FireDebuff or Buff.BuffType.PoisonDebuff or Buff.BuffType.CorrosionDebuff:
                upOrDown(StateIconHpUp, StateIconHpDown, null);
                break;
            case Buff.BuffType.Infect: show(StateIconInfected, false); break;
            case Buff.BuffType.CanInfect: show(StateIconCanInfect, false); break;
        }
    }

    /// <summary>Null hides both.</summary>
    private static void upOrDown(Image? up, Image? down, bool? isUp)
    {
        // A null isUp equals neither true nor false, so both calls pass false. With true the up
        // arrow shows and the down arrow hides, which keeps the two from showing together.
        show(up, isUp == true);
        show(down, isUp == false);
    }

    private static void show(Image? icon, bool visible)
    {
        // An icon already in the wanted state is left alone, and a missing one is skipped, so a
        // display may lack some icons.
        if (icon != null && icon.gameObject.activeSelf != visible) icon.gameObject.SetActive(visible);
    }

    private void findIcons()
    {
        var buffs = transform.Find("Buffs");
        // Without a Buffs child the icons stay as they were.
        if (buffs == null) return;
        // Children are looked up by the property's own name through nameof, so renaming a property
        // also changes the child it looks for.
        Image? icon(string name) => buffs.Find(name)?.GetComponent<Image>();
        // An icon that is already assigned is kept. Reading the properties during a build does not
        // start another, because buildParts clears its pending template before it creates the
        // children.
        StateIconHpUp ??= icon(nameof(StateIconHpUp));
        StateIconHpDown ??= icon(nameof(StateIconHpDown));
        StateIconAcUp ??= icon(nameof(StateIconAcUp));
        StateIconAcDown ??= icon(nameof(StateIconAcDown));
        StateIconAttackUp ??= icon(nameof(StateIconAttackUp));
        StateIconAttackDown ??= icon(nameof(StateIconAttackDown));
        StateIconSpeedUp ??= icon(nameof(StateIconSpeedUp));
        StateIconSpeedDown ??= icon(nameof(StateIconSpeedDown));
        StateIconCanInfect ??= icon(nameof(StateIconCanInfect));
        StateIconInfected ??= icon(nameof(StateIconInfected));
        StateIconFreeze ??= icon(nameof(StateIconFreeze));
        StateIconStun ??= icon(nameof(StateIconStun));
    }
}
