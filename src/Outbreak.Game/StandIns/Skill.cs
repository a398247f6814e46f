using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: what the character record and the hero's skill button need of a skill, until the hero's body
// work writes the skills.
public class Skill : ISaveRecord
{
    public Character? owner;
    public int castingTime = 1000;
    public int center;

    public virtual void setup(Character c) => owner = c;

    public virtual void cast()
    {
    }

    public virtual void cooldown(int time)
    {
    }

    public virtual void save(SaveWriter writer)
    {
    }

    public virtual void load(SaveReader reader)
    {
    }

    /// <summary>Remaining cooldown over its duration; 0 once it has run out.</summary>
    public float getCooldownPercentage() => 0f;
}
