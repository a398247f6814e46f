using System.Globalization;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Death and change of form. Every kill counts for the hero, the hero's kills give experience, an infected
/// human rises as a zombie serving its infector, a human body leaves flesh, and the rest drop loot.
/// </summary>
public partial class Mob
{
    public const float GoldDropChance = 0.35f;
    private static readonly float[] zombieLootWeights = { 0.15f, 0.04f, 0.81f };
    private static readonly string[] zombieLoot = { "Brain", "Strange Brain" };
    private static readonly float[] randomItemCountWeights = { 80f, 18f, 2f };

    /// <summary>Once: a mob that already died, or already turned into its other form, does not die again.</summary>
    public override void die(BaseObject? killer)
    {
        if (isDeadOrReplaced) return;
        isDeadOrReplaced = true;
        WillDie?.Invoke(killer);
        if (isHologram)
        {
            actorDie();
            return;
        }
        var hero = world?.hero;
        if (hero != null) hero.enemiesKilled += 1;
        var risen = riseIfInfected();
        var hasFlesh = false;
        if (risen == null && Camp == Camp.Human && bioType is BioType.Human or BioType.Zombie && world != null)
        {
            world.createDamageableObjFoodECS(world.fleshFoodTemplate, pos);
            hasFlesh = true;
        }
        if (killer is Hero slayer) slayer.addExp(MobDesignData?.exp ?? 0);
        if ((risen == null || isBoss()) && canDropItem()) dropItems(hasFlesh);
        world?.DialogueMgr.removeDialogue(dialogueID);
        // Turning into the risen form already failed the mob's quests.
        if (risen == null) world?.QuestMgr.onSourceMobKilled(this);
        base.die(killer);
    }

    /// <summary>An infected human with another form rises as it, weak, and serves whoever infected it.</summary>
    private Mob? riseIfInfected()
    {
        if (Camp != Camp.Human || !hasOtherForm() || findBuff(Buff.BuffType.Infect) is not BuffInfected infection) return null;
        var source = infection.srcCharRef.Ref();
        var risen = turnForm(true);
        if (risen == null) return null;
        risen.hp = Rounding.ToInt(risen.MaxHP * Design.HPInfectedReborn);
        if (source != null && Alive.Is(source) && source.isAlive()) risen.pet(source);
        return risen;
    }

    public bool hasOtherForm() => !string.IsNullOrEmpty(otherFormName);

    /// <summary>
    /// Lying at 0 hit points while still in the turn order: a boss that fakes its death acts once more, to
    /// rise again, when its time comes.
    /// </summary>
    public virtual bool isFakeDead() => false;

    /// <summary>A body lying as if dead is healed by nothing (a follower's blow, a buff): it rises by its own rules.</summary>
    public override void addHP(float amount)
    {
        if (!isFakeDead()) base.addHP(amount);
    }

    /// <summary>
    /// Gold, the camp's own loot, random items of the floor's tier and whatever the bag holds, scattered
    /// around the body. Flesh on the body's cell lets the loot land there too.
    /// </summary>
    public virtual void dropItems(bool hasFlesh)
    {
        var cell = pos;
        var center = hasFlesh ? null : this;
        var hero = world?.hero;
        if (RandomExt.Float() < GoldDropChance) dropGold(cell, center);
        var goldChance = hero != null ? hero.chanceToDropExtraGoldWhenKill() : 0f;
        if (goldChance > RandomExt.Float()) dropGold(cell, center);
        var r = RandomExt.Float();
        var e = hero != null ? hero.chanceToDropExtraItemWhenKill() : 0f;
        switch (Camp)
        {
            case Camp.Zombie:
                var pick = RandomExt.chances(zombieLootWeights);
                if (pick >= 0 && pick < zombieLoot.Length) dropNew(zombieLoot[pick], cell, center);
                break;
            case Camp.Human:
                if ((world?.depth ?? 0) <= Design.TotalZombieLevel && RandomExt.Float() < Design.HumanDropSerumChance)
                    dropNew("Antiserum", cell, center);
                if (RandomExt.Float() < Design.HumanCreditCardDropChance) dropNew("Credit Card", cell, center);
                break;
        }
        var generator = world?.itemGenerator;
        var n = Math.Max(0, RandomExt.chances(randomItemCountWeights));
        generator?.mobDropRandomItems(n, Design.CurrentTire(), cell, Design.MobDropRate, this);
        if (e > r) generator?.mobDropRandomItems(1, Design.CurrentTire(), cell, 1f, this);
        for (var i = bagItems.Count - 1; i >= 0; i--)
        {
            var item = bagItems[i];
            removeItemFromBag(item);
            // Nobody carries it now: a dropped bag item must not end its dead carrier's turn when it lands.
            item.setOwner(null);
            item.dropAround(cell, interact: false, playAnim: true, center);
        }
    }

    private void dropGold(int cell, BaseObject? center)
    {
        if (world?.createItemInCell(Design.GoldName, cell, 1) is not Gold gold) return;
        gold.setAmountType(this, Gold.AmountType.small);
        gold.dropAround(cell, interact: false, playAnim: true, center);
    }

    /// <summary>A new item of that name dropped around the cell; nothing for no name.</summary>
    protected Item? dropNew(string? itemName, int cell, BaseObject? center, int amount = 1)
    {
        if (string.IsNullOrEmpty(itemName) || world?.createItemInCell(itemName, cell, amount) is not { } item) return null;
        item.dropAround(cell, interact: false, playAnim: true, center);
        return item;
    }

    public virtual Mob? turnForm(bool looseHealth) => turnToForm(otherFormName, looseHealth);

    /// <summary>
    /// Replaces the mob by a new mob of <paramref name="formName"/> on its cell. Turning a zombie human
    /// counts as a person saved for the hero, turning a human into a zombie as a zombie made.
    /// </summary>
    public Mob? turnToForm(string? formName, bool looseHealth)
    {
        if (string.IsNullOrEmpty(formName) || world == null) return null;
        endMyTurn();
        world.QuestMgr.onSourceMobKilled(this);
        var form = world.createMob(formName, pos, false);
        if (form == null) return null;
        isDeadOrReplaced = true;
        if (looseHealth) form.hp = Math.Max(1, Rounding.ToInt(hp * 0.5f));
        if (world.hero is { } hero)
        {
            if (Camp == Camp.Zombie && form.Camp == Camp.Human) hero.peopleSaved += 1;
            if (Camp == Camp.Human && form.Camp == Camp.Zombie) hero.zombiesCreated += 1;
        }
        Effects.turnFormEffect(form.transform);
        GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("TurnInto"), Design.T(displayName), Design.T(form.displayName)));
        world.removeObjectByEvent(this);
        GameObject.Destroy(gameObject);
        return form;
    }
}
