using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>What handing a quest in pays the hero, a component on the quest's object.</summary>
public abstract class QuestReward : Component
{
    public abstract void Reward(IRewardGiver giver);

    public virtual void Create(Mob sourceMob)
    {
    }

    public virtual void save(SaveWriter writer)
    {
    }

    public virtual void load(SaveReader reader)
    {
    }

    protected static World? world => World.instance;

    protected static Hero? hero => World.instance?.hero;

    /// <summary>The positive log line of a reward term: {0} the hero, {1} the amount.</summary>
    protected static void logReward(string term, int amount)
    {
        if (hero is { } h) GLog.p(string.Format(CultureInfo.InvariantCulture, Design.T(term), Design.T(h.displayName), amount));
    }

    protected static int designExp(Character? ch) => (ch?.DesignData as MobDesign)?.exp ?? 0;

    protected static int designGold(Character? ch) => (ch?.DesignData as MobDesign)?.gold ?? 0;
}
