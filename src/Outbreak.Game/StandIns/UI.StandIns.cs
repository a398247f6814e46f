using System.Globalization;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>What the in-game UI answers before the game screen and story work build the panels behind it.</summary>
public partial class UI
{
    // Stand-in: the debug panel's never-die switch and the death counter it shows, until the game screen
    // work (debug panel) declares them. Kept per UI object, so a new game scene starts with the switch off.
    /// <summary>The scene's toggle that keeps the hero from dying.</summary>
    public bool neverDieSwitch { get; set; }

    // Stand-in: see neverDieSwitch.
    public bool NeverDie() => neverDieSwitch;

    // Stand-in: see neverDieSwitch.
    /// <summary>Deaths the switch has prevented so far.</summary>
    public int fakeDeathCount { get; private set; }

    // Stand-in: see neverDieSwitch.
    public string deathCounterText { get; private set; } = "";

    // Stand-in: see neverDieSwitch.
    /// <summary>Counts one prevented death and shows the count.</summary>
    public void FakeDie()
    {
        fakeDeathCount++;
        deathCounterText = "DeadTime:" + fakeDeathCount.ToString(CultureInfo.InvariantCulture);
    }

    // Stand-in: the portraits have no form-specific pictures until the game screen work (the hero's portrait)
    // draws them; the readouts are the same for both forms.
    public void onHeroFormChanged(Hero hero)
    {
    }

    // Stand-in: the speech bubble of a floor's intro dialogue comes with the story work.
    public void showDialogueBubble(BaseObject speaker, int dialogueId, float seconds, bool modal)
    {
    }

    // Stand-in: a sign's text opens in the dialogue panel as a tip with the story work (dialogue panel);
    // until then it is written to the game log, so signs can be read.
    public void showTipDialogue(string content) => GLog.i(content);

    // Stand-in: the credits panel comes with the game screen work (credits).
    public void showCredits() => Log.Info("credits panel: not built yet");

    // Stand-in: the last runs' score panel comes with the game screen work (score records).
    public void showLastRunScore() => Log.Info("score records panel: not built yet");

    // Stand-in: the body-select panel comes with the game screen work (body select); the machine stays
    // usable meanwhile.
    public void showBodySelect(InteractShowBodySelect interactable) => Log.Info("body select panel: not built yet");
}
