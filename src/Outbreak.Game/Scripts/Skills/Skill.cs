using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// An active ability with a cooldown counted in its owner's time: ready while the timer is at 0 or below,
/// set to the cooldown by a cast, brought down by the time its owner spends.
/// </summary>
public class Skill : ISaveRecord
{
    public Character? owner;
    public string displayName = "";
    /// <summary>The time the caster spends on a cast.</summary>
    public int castingTime = 1000;
    public int coolDownDuration;
    /// <summary>Cooldown left; it may end below 0.</summary>
    public int coolDownTimer;

    public virtual void setup(Character owner)
    {
        this.owner = owner;
        displayName = "";
    }

    public bool isReady() => coolDownTimer <= 0;

    public void cooldown(int time)
    {
        if (coolDownTimer > 0) coolDownTimer -= time;
    }

    /// <summary>The cooldown still to run over the whole cooldown; 0 when ready or when the skill has no cooldown at all.</summary>
    public virtual float getCooldownPercentage()
    {
        if (coolDownTimer <= 0 || coolDownDuration <= 0) return 0f;
        return (float)coolDownTimer / coolDownDuration;
    }

    public virtual void trigger()
    {
    }

    public virtual void cast() => coolDownTimer = coolDownDuration;

    public void setDuration(int duration)
    {
        coolDownDuration = duration;
        coolDownTimer = 0;
    }

    public virtual void save(SaveWriter writer) => writer.Write(coolDownTimer);

    public virtual void load(SaveReader reader) => coolDownTimer = reader.ReadInt();
}
