using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

// Stand-in: the robot stands switched off until a character activates it with a chip, then serves that
// character. Only what floors and chips need today; the mob kinds work (robots) replaces this class.
public class MobRobot : RangedMob
{
    public bool activated;

    public bool Activate(Character newMaster, ActivatorChip? activatorChip, float attributeRate)
    {
        if (activatorChip == null)
        {
            Log.Info("There is no activator.");
            return false;
        }
        activated = true;
        pet(newMaster);
        setCamp(newMaster.Camp);
        if (activatorChip.GetComponent<Item>() is { } chip) addItemToBag(chip, false);
        return true;
    }

    // Stand-in: how long an activated robot runs comes with the mob kinds work (robots).
    public int LifeTime = 100000;

    // Stand-in: see LifeTime.
    public void setLifeTime(int miliseconds) => LifeTime = miliseconds;

    /// <summary>Switched off: nobody's any more, neutral and still, and its turn spent.</summary>
    public void Deactiveate(bool showEffects)
    {
        activated = false;
        master = new ObjRef();
        setCamp(Camp.NeutralFriendly);
        state = MobAiState.Passive;
        if (showEffects) Feedback.playSE("powerdown");
        spendTime(Design.TICK);
        endMyTurn();
    }
}
