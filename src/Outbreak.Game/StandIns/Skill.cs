using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in until the skill work lands: what the character record and the hero's skill button need.
// Delete this file when the real skill is written.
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
}
