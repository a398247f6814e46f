namespace Outbreak.Game;

// Stand-in: the resurrecting armour effect with its text and conditions comes with the item effects work
// (armour effects); until then it brings its wearer back whenever its conditions hold.
public class ArmorEffectResurrect : ArmorEffect
{
    public bool CanResurrect() => ConditionsMet();
}
