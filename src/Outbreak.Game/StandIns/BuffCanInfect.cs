namespace Outbreak.Game;

// Stand-in: the bite-infects buff's field, until the hero's body work writes the buff family.
public class BuffCanInfect : Buff
{
    public ObjRef srcCharRef = new();

    public BuffCanInfect()
    {
        buffType = BuffType.CanInfect;
        duration = 6000;
    }
}
