using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in: casts a template's buffs on a character with only the speed and armour buffs taking their
// strength, until the hero's body work (buffs) sets every kind up from its description.
public class BuffCaster : Component
{
    public BuffDesc[] buffsToCast = Array.Empty<BuffDesc>();

    public void Cast(BaseObject target)
    {
        if (target is not Character ch) return;
        foreach (var desc in buffsToCast)
        {
            if (desc == null) continue;
            var buff = ch.addBuff(desc.buffType);
            if (buff == null) continue;
            buff.buffType = desc.buffType;
            buff.duration = desc.duration;
            if (buff is BuffSpeed speed) speed.deltaSpeedRate = desc.param1;
            if (buff is BuffAC ac) ac.deltaAC = Rounding.ToInt(desc.param1);
            buff.apply();
        }
    }
}
