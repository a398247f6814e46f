using System.Globalization;
using System.Runtime.CompilerServices;

namespace Outbreak.Game;

/// <summary>
/// The in-game UI's never-die developer switch and its death counter, before the UI work declares them
/// itself (which then wins over these). Kept per UI object, so a new game scene starts with the switch off.
/// </summary>
public static class DeveloperSwitchStandIns
{
    private sealed class Switches
    {
        public bool neverDie;
        public int fakeDeaths;
        public string deathCounterText = "";
    }

    private static readonly ConditionalWeakTable<UI, Switches> switches = new();

    extension(UI ui)
    {
        /// <summary>The scene's toggle that keeps the hero from dying.</summary>
        public bool neverDieSwitch
        {
            get => switches.GetOrCreateValue(ui).neverDie;
            set => switches.GetOrCreateValue(ui).neverDie = value;
        }

        public bool NeverDie() => ui.neverDieSwitch;

        /// <summary>Deaths the switch has prevented so far.</summary>
        public int fakeDeathCount => switches.GetOrCreateValue(ui).fakeDeaths;

        public string deathCounterText => switches.GetOrCreateValue(ui).deathCounterText;

        /// <summary>Counts one prevented death and shows the count.</summary>
        public void FakeDie()
        {
            var s = switches.GetOrCreateValue(ui);
            s.fakeDeaths++;
            s.deathCounterText = "DeadTime:" + s.fakeDeaths.ToString(CultureInfo.InvariantCulture);
        }
    }
}
