using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The display over every character's head: the HP bar coloured by how the character stands to the
/// hero, an optional energy bar, the name, a row of buff icons and one marker (asleep, alarmed, has
/// something to say, quest accepted or done). Its parts are found by name in the template when they are
/// not set: "HPSlot/HPBar", "EnergySlot/EnergyBar", "NamePanel", "Tips/&lt;marker&gt;" and "Buffs/&lt;icon&gt;".
/// </summary>
public partial class CharHUD : Component
{
    public static readonly Color EnergyBarColor = new(0f, 0.255f, 1f, 1f);

    private GameObject? hpSlotPart;
    private ValueBar? hpBarPart;
    private HPText? hpTextPart;
    private GameObject? energySlotPart;
    private ValueBar? energyBarPart;
    private Text? namePanelTextPart;

    public GameObject? hpSlot { get => part(ref hpSlotPart); set => setPart(ref hpSlotPart, value); }
    public ValueBar? hpBar { get => part(ref hpBarPart); set => setPart(ref hpBarPart, value); }
    public HPText? hpText { get => part(ref hpTextPart); set => setPart(ref hpTextPart, value); }
    public bool showHpText;
    public GameObject? energySlot { get => part(ref energySlotPart); set => setPart(ref energySlotPart, value); }
    public ValueBar? energyBar { get => part(ref energyBarPart); set => setPart(ref energyBarPart, value); }
    public Text? namePanelText { get => part(ref namePanelTextPart); set => setPart(ref namePanelTextPart, value); }

    /// <summary>The last values drawn, for whoever wants to read the display back.</summary>
    public int shownHP { get; private set; }
    public int shownMaxHP { get; private set; }
    private Color shownHPColor;
    private bool hpDrawn;
    private (string text, Color color)? shownName;
    private bool nameShown;

    protected override void Awake() => setUpParts();

    /// <summary>Finds the parts and hides those that start hidden: the HP number, the name and the energy bar.</summary>
    private void setUpParts()
    {
        findParts();
        if (hpText != null) hpText.gameObject.SetActive(false);
        var namePanel = transform.Find("NamePanel");
        if (namePanel != null)
        {
            namePanelText = namePanel.GetComponentInChildren<Text>(includeInactive: true);
            namePanel.gameObject.SetActive(false);
        }
        hideEnergyBar();
    }

    public virtual void showEnergyBar() => showPair(energySlot, energyBar, true);

    public virtual void hideEnergyBar() => showPair(energySlot, energyBar, false);

    public virtual void updateEnergyBar(float energy, float maxEnergy, Color c) => energyBar?.updateBar(energy, maxEnergy, c);

    public virtual void showHPBar() => showPair(hpSlot, hpBar, true);

    public virtual void hideHPBar() => showPair(hpSlot, hpBar, false);

    /// <summary>Kept while the parts wait to be built; they are drawn with the last values when built.</summary>
    public virtual void updateHPBar(int hp, int maxHP, Camp heroCamp, Camp myCamp, bool isAlly)
    {
        shownHP = hp;
        shownMaxHP = maxHP;
        shownHPColor = chooseHPBarColor(heroCamp, myCamp, isAlly);
        hpDrawn = true;
        if (partsPending) return;
        drawHP();
    }

    private void drawHP()
    {
        hpBar?.updateBar(shownHP, shownMaxHP, shownHPColor);
        if (hpText != null && showHpText) hpText.updateText(shownHP);
    }

    public static Color chooseHPBarColor(Camp heroCamp, Camp myCamp, bool isAllyOfHero)
    {
        if (myCamp == heroCamp) return isAllyOfHero ? GameColors.allyBlue : GameColors.hpGreen;
        return myCamp == Camp.NeutralFriendly ? GameColors.friendlyYellow : GameColors.hpRed;
    }

    /// <summary>Kept while the parts wait to be built, like the name itself (mobs that talk get a name as the floor is made).</summary>
    public void showNamePanel()
    {
        if (partsPending)
        {
            nameShown = true;
            return;
        }
        if (namePanelText == null) return;
        var panel = transform.Find("NamePanel")?.gameObject ?? namePanelText.gameObject;
        panel.SetActive(true);
        namePanelText.gameObject.SetActive(true);
    }

    /// <summary>The name in the colour of the bar; whether the character is passive does not matter.</summary>
    public void updateNamePanel(string n, Camp heroCamp, Camp myCamp, bool isAllyOfHero, bool isPassiveAI)
    {
        shownName = (n, chooseHPBarColor(heroCamp, myCamp, isAllyOfHero));
        if (partsPending) return;
        drawName();
    }

    private void drawName()
    {
        if (namePanelText == null || shownName is not { } name) return;
        namePanelText.text = name.text;
        namePanelText.color = name.color;
    }

    /// <summary>Tall bosses carry the display higher and the name lower.</summary>
    public void setForHighBoss64()
    {
        transform.position += new Vector3(0f, 0.129f, 0f);
        if (namePanelText != null) namePanelText.transform.position -= new Vector3(0f, 0.15f, 0f);
    }

    private static void showPair(GameObject? slot, ValueBar? bar, bool show)
    {
        if (slot != null && slot.activeSelf != show) slot.SetActive(show);
        if (bar != null && bar.gameObject.activeSelf != show) bar.gameObject.SetActive(show);
    }

    private void findParts()
    {
        hpSlot ??= transform.Find("HPSlot")?.gameObject;
        hpBar ??= hpSlot?.GetComponentInChildren<ValueBar>(includeInactive: true);
        hpText ??= GetComponentInChildren<HPText>(includeInactive: true);
        energySlot ??= transform.Find("EnergySlot")?.gameObject;
        energyBar ??= energySlot?.GetComponentInChildren<ValueBar>(includeInactive: true);
        findMarkers();
        findIcons();
    }
}
