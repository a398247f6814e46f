using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The money box of an ATM: a few bunches of notes, paid out one at a time for each credit card thrown at
/// the machine and all at once when the machine is broken.
/// </summary>
public class Depositer : Component, IComponentSaver
{
    public BaseObject? baseObject;
    public int moneyBunchNumer;

    private Damageable? damageable;

    protected override void Awake()
    {
        baseObject = GetComponentInParent<BaseObject>();
        damageable = GetComponent<Damageable>();
        if (damageable != null) damageable.WillDie += DepositeAll;
    }

    protected override void OnDestroy()
    {
        if (damageable != null) damageable.WillDie -= DepositeAll;
    }

    public void Create() => moneyBunchNumer = RandomExt.IntRange(2, 4);

    /// <summary>One bunch as a pile of gold beside the machine; false, and nothing paid, when the box is empty.</summary>
    public bool DepositeOnce(bool playSound)
    {
        if (moneyBunchNumer <= 0 || baseObject == null) return false;
        var cell = baseObject.pos;
        if (baseObject.getWorld()?.createItemInCell(Design.GoldName, cell, 1) is Gold gold)
        {
            gold.setAmountType(null, (Gold.AmountType)RandomExt.IntRange(1, 2));
            gold.dropAround(cell, false, true, null);
        }
        if (playSound) Feedback.playSE("CashRegister");
        moneyBunchNumer -= 1;
        return true;
    }

    public void DepositeAll()
    {
        while (DepositeOnce(false))
        {
        }
    }

    public void save(SaveWriter writer) => writer.Write(moneyBunchNumer);

    public void load(SaveReader reader) => moneyBunchNumer = reader.ReadInt();
}
