using System.Globalization;
using QuestSystem;

namespace Outbreak.Game;

/// <summary>
/// The "@" placeholders of speakers, page texts and quest descriptions: a word that holds "@" names a key
/// with everything after its first "@", trailing punctuation included, so "@NPC," names nothing. A key the
/// table knows, whose condition holds, has every "@key" of the text replaced by its value in the quest
/// log's important colour. Values are fixed when the text is parsed, not when it is shown.
/// </summary>
public partial class Dialogue
{
    public const string SOME_MONEY = "some money";

    public static string parse(Mob? sourceMob, string txt)
    {
        if (string.IsNullOrEmpty(txt) || !txt.Contains('@')) return txt;
        var text = txt;
        foreach (var word in txt.Split(' '))
        {
            var at = word.IndexOf('@');
            if (at < 0) continue;
            var key = word[(at + 1)..];
            if (valueOf(key, sourceMob) is { } value)
                text = text.Replace("@" + key, QuestLog.format(value, QuestLog.TextStyle.Important), StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>The key's value, or null when the key is unknown or its condition does not hold.</summary>
    private static string? valueOf(string key, Mob? speaker)
    {
        var hero = World.instance?.hero;
        var target = speaker?.questKillTarget.Ref();
        return key switch
        {
            "NpcPrice" => speaker != null ? "$" + number(speaker.getHirePrice()) : null,
            "RewardGoldByEnemiesKill" => "$" + number(RewardGoldByEnemiesKill.calculateGold(speaker)),
            "EnemyNum" => speaker != null ? number(speaker.QuestEnemiesKillNum) : null,
            "RewardGoldByKillTarget" => speaker != null && target != null ? "$" + number(bountyOf(target)) : null,
            "FixPrice" => hero == null ? null
                : hero.GetEquipment(Character.BodyPart.Hand1) is { } held ? "$" + number(held.getFixGold()) : SOME_MONEY,
            "HeroCode" => GameRunData.Instance.GetHeroCodeName(),
            "HERO" => hero != null ? Design.T(hero.displayName) : null,
            "NPC" => speaker != null ? Design.T(speaker.displayName) : null,
            "RandomItem" => hero is { bagItems.Count: > 0 } ? Design.T(hero.bagItems[RandomExt.Int(hero.bagItems.Count)].name) : null,
            "EnemyType" => speaker != null && target != null ? Design.T(target.name) : null,
            "KillTarget" => speaker != null && target != null ? target.displayName : null,
            _ => null,
        };
    }

    /// <summary>What a kill target's design pays for its head.</summary>
    public static int bountyOf(Character target) => (target.DesignData as MobDesign)?.Bounty ?? 0;

    private static string number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
