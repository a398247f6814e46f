using System.Globalization;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>The roles the base kind offers: pet and hireling, guardian, weakened grown plant, named NPC, quest target.</summary>
public partial class Mob
{
    /// <summary>What a weakened mob keeps of its hit points, attack and armour.</summary>
    public const float WeakenRate = 0.33f;

    public void pet(Character m)
    {
        master.Set(m);
        state = MobAiState.Pet;
        if (m == world?.hero) charHUD?.showHPBar();
    }

    /// <summary>The state stack pops whatever it holds; callers set a state right after.</summary>
    public void unPet()
    {
        master = new ObjRef();
        popAiState();
    }

    public void guard(int cell)
    {
        state = MobAiState.Guardian;
        guardCell = cell;
    }

    /// <summary>Only the hero hires, and only when it can pay.</summary>
    public bool hireBy(Character employer)
    {
        if (employer is not Hero hero || !hero.spendGold(getHirePrice(), true)) return false;
        pet(employer);
        return true;
    }

    public int getHirePrice() => MobDesignData?.HirePrice ?? 0;

    public void weaken()
    {
        setBaseMaxHP(Rounding.ToInt(baseMaxHP * WeakenRate));
        attackBonus = Rounding.ToInt(attackBonus * WeakenRate);
        AC = Rounding.ToInt(AC * WeakenRate);
        updateHPBar();
    }

    /// <summary>A first name for mobs whose design has a gender, once: a name already given stays.</summary>
    public void giveName()
    {
        var nameType = (design as CharDesign)?.nameType;
        if (nameType is not ("m" or "f")) return;
        if (!string.IsNullOrEmpty(displayName) && displayName != name) return;
        var first = GameLogic.Instance.randomFirstName(nameType);
        if (string.IsNullOrEmpty(first))
            Log.Error("error generate name for :" + name + " " + GetHashCode().ToString(CultureInfo.InvariantCulture));
        else displayName = first;
        showNamePanel();
    }

    public void showNamePanel()
    {
        if (charHUD == null) return;
        charHUD.updateNamePanel(displayName, world?.hero?.Camp ?? Camp.Human, Camp, false, isPassiveAI());
        charHUD.showNamePanel();
    }

    public void setKillTarget(Mob target)
    {
        target.giveName();
        questKillTarget.Set(target);
    }
}
