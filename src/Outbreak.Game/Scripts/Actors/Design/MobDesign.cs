namespace Outbreak.Game;

/// <summary>A mob's design: combat values, AI start state, reward, drops, other form and camp.</summary>
public class MobDesign : CharDesign
{
    public int attackBonus;
    public int AC;
    /// <summary>"Wandering", "Sleeping", "Hunting", "TowerDefense"; anything else starts passive.</summary>
    public string ai = "";
    public int attackRange;
    /// <summary>The projectile template under "Prefabs/Bullets".</summary>
    public string bullet = "";
    public int exp;
    public int gold;
    /// <summary>A weight string of item names; empty for none.</summary>
    public string dropList = "";
    /// <summary>The design name of the mob's other form.</summary>
    public string otherForm = "";
    /// <summary>"Zombie", "Human", "Hybrid" or "NeutralFriendly".</summary>
    public string camp = "";
    public string alertSpeech = "";
    /// <summary>Said in a speech bubble, as written, when the mob changes form.</summary>
    public string turnSpeech = "";

    public int Bounty => gold * 5;

    public int HirePrice => gold * 6;

    /// <summary>Parses the drop list once, only so that a bad one is reported when the data loads.</summary>
    public override bool Validate()
    {
        Design.parseWeights(dropList, "drop list of " + name);
        return true;
    }
}
