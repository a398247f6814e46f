namespace Outbreak.Game;

/// <summary>The hero's head display: the energy bar is always shown, and the HP goes to the portrait too.</summary>
public class HeroCharHUD : CharHUD
{
    protected override void Awake()
    {
        base.Awake();
        showEnergyBar();
    }

    public override void updateHPBar(int hp, int maxHP, Camp heroCamp, Camp myCamp, bool isAlly)
    {
        base.updateHPBar(hp, maxHP, heroCamp, myCamp, isAlly);
        World.instance?.ui?.updateHeroPortraitHP(hp, maxHP);
    }
}
