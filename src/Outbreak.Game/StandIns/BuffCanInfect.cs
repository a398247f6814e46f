namespace Outbreak.Game;

// Stand-in until the buff work lands; delete this file when the real one is written.
public class BuffCanInfect : Buff
{
    public ObjRef srcCharRef = new();

    public BuffCanInfect()
    {
        buffType = BuffType.CanInfect;
        duration = 6000;
    }
}
