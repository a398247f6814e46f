using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

public partial class Hero
{
    /// <summary>
    /// A body the hero can start with: a rate and a quality per attribute and, when rolled, a strong and a
    /// weak trait. The body selection shows three of these; a new run starts with the constant one.
    /// </summary>
    public class RandomInitAttributes
    {
        private static readonly float[] highQualityWeights = { 10f, 20f, 70f };
        private static readonly RandomAttributeQuality[] highQualities = { RandomAttributeQuality.Epic, RandomAttributeQuality.Rare, RandomAttributeQuality.Normal };

        public readonly RandomAttributeRate[] rate = new RandomAttributeRate[(int)RandomAttribute.Count];
        public readonly RandomAttributeQuality[] quality = new RandomAttributeQuality[(int)RandomAttribute.Count];
        /// <summary>Empty, or the strong trait then the weak one.</summary>
        public readonly List<Traits> traitsDefine = new();

        /// <summary>A rolled body: one in ten all middle, else two high and two low or one high and one low.</summary>
        public RandomInitAttributes()
        {
            var pool = new List<RandomAttribute>();
            for (var a = RandomAttribute.HP; a < RandomAttribute.Count; a++) pool.Add(a);
            var u = RandomExt.Float(100f);
            var (high, middle) = u < 10f ? (0, 5) : u < 55f ? (2, 1) : (1, 3);
            for (var i = 0; i < high; i++)
            {
                var a = pick(pool);
                rate[(int)a] = RandomAttributeRate.HIGH;
                quality[(int)a] = highQualities[RandomExt.chances(highQualityWeights)];
            }
            for (var i = 0; i < middle; i++) rate[(int)pick(pool)] = RandomAttributeRate.MIDDLE;
            // Whatever is left in the pool stays low and normal.

            var traitPool = new List<Traits>(Enum.GetValues<Traits>());
            for (var i = 0; i < 2; i++)
            {
                var t = pick(traitPool);
                traitsDefine.Add(t);
                Log.Info("Trait:" + t);
            }
        }

        /// <summary>The fixed body of a new run: middle all round but high might and low critical, no traits.</summary>
        public RandomInitAttributes(bool beConstant)
        {
            rate[(int)RandomAttribute.HP] = RandomAttributeRate.MIDDLE;
            rate[(int)RandomAttribute.MIGHT] = RandomAttributeRate.HIGH;
            rate[(int)RandomAttribute.ACCURACY] = RandomAttributeRate.MIDDLE;
            rate[(int)RandomAttribute.CRITICAL] = RandomAttributeRate.LOW;
            rate[(int)RandomAttribute.SPEED] = RandomAttributeRate.MIDDLE;
            Array.Fill(quality, beConstant ? RandomAttributeQuality.Constant : RandomAttributeQuality.Normal);
        }

        private static T pick<T>(List<T> pool)
        {
            var i = RandomExt.index(pool);
            var picked = pool[i];
            pool.RemoveAt(i);
            return picked;
        }
    }
}
