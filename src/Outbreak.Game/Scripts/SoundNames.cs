namespace Outbreak.Game;

/// <summary>
/// Every clip the game's code asks for by name, the numbered families written out. A test checks that
/// each has a recipe, so a renamed or forgotten sound is caught before a player meets the silence.
/// Sounds named by the design data and by templates are checked from those files.
/// </summary>
public static class SoundNames
{
    public static readonly string[] Music =
    {
        "menu1", "gameover", "finalwin", "boss_slay_mood",
        "boss commando", "boss joker", "boss ninja", "boss pharaoh", "boss president", "boss rocker",
    };

    public static IEnumerable<string> AllMusic =>
        Music.Concat(Enumerable.Range(1, AudioMoodManager.MoodStings).Select(n => "mood sting " + n));

    public static readonly string[] Effects =
    {
        "Beep_GrenadeBombTimer1", "CashRegister", "Gold01", "GuitarEnd", "GuitarStart", "GuitarSummon",
        "Gun_Weapon_Pickup14", "Squish_ZombieEmerge2", "Steam_Burst01", "alarm", "attack_miss", "boss_slay",
        "buff", "buy", "chick", "debuff", "door_locked2", "eat", "equip_off", "equip_on", "fillBooze",
        "fireBall", "gameover2", "hero_die", "hit_bullet", "hit_byMob", "human_relief", "human_unhealth",
        "human_zombie", "icebolt", "infect", "insertCoin", "item_break3", "level_up2", "menu_no", "menu_yes",
        "mob_die1", "mob_die2", "mob_die3", "mob_fire", "open_door2", "pickup_item", "pickup_key", "popup_diag",
        "powerdown", "powerup", "quest_ok2", "quest_start", "restATurn", "serum", "slots_pull", "slots_stop",
        "slots_win2", "slots_win3", "splat3", "text_readout", "throw_short", "unlock_door", "coinsDrop",
        "hit_club", "hit_arrow1", "decend_HitsLong", "decend_HitsLong3",
        "BottleBroken1", "box_break", "open_body", "open_chest",
    };

    /// <summary>Families the code completes with a number: a footstep 17 to 20, one of two grass rustles, and so on.</summary>
    public static readonly (string prefix, int first, int last)[] Numbered =
    {
        ("Foot_Dirt1_BareWalk", 17, 20), ("zombie_rebirth", 1, 2), ("trample_grass", 1, 2), ("itemDrop", 1, 2),
        ("Squish_WetSlimeHit", 1, 2), ("eggBurst", 0, 1), ("hit_sword", 1, 2),
    };

    public static IEnumerable<string> AllEffects =>
        Effects.Concat(Numbered.SelectMany(f => Enumerable.Range(f.first, f.last - f.first + 1).Select(n => f.prefix + n)));
}
