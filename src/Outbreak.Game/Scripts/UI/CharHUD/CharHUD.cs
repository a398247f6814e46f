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

    public GameObject? hpSlot;
    public ValueBar? hpBar;
    public HPText? hpText;
    public bool showHpText;
    public GameObject? energySlot;
    public ValueBar? energyBar;
    public Text? namePanelText;

    /// <summary>The last values drawn, for whoever wants to read the display back.</summary>
    public int shownHP { get; private set; }
    public int shownMaxHP { get; private set; }

    protected override void Awake()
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

    public virtual void updateHPBar(int hp, int maxHP, Camp heroCamp, Camp myCamp, bool isAlly)
    {
        shownHP = hp;
        shownMaxHP = maxHP;
        hpBar?.updateBar(hp, maxHP, chooseHPBarColor(heroCamp, myCamp, isAlly));
        if (hpText != null && showHpText) hpText.updateText(hp);
    }

    public static Color chooseHPBarColor(Camp heroCamp, Camp myCamp, bool isAllyOfHero)
    {
        if (myCamp == heroCamp) return isAllyOfHero ? GameColors.allyBlue : GameColors.hpGreen;
        return myCamp == Camp.NeutralFriendly ? GameColors.friendlyYellow : GameColors.hpRed;
    }

    public void showNamePanel()
    {
        if (namePanelText == null) return;
        var panel = transform.Find("NamePanel")?.gameObject ?? namePanelText.gameObject;
        panel.SetActive(true);
        namePanelText.gameObject.SetActive(true);
    }

    /// <summary>The name in the colour of the bar; whether the character is passive does not matter.</summary>
    public void updateNamePanel(string n, Camp heroCamp, Camp myCamp, bool isAllyOfHero, bool isPassiveAI)
    {
        if (namePanelText == null) return;
        namePanelText.text = n;
        namePanelText.color = chooseHPBarColor(heroCamp, myCamp, isAllyOfHero);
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
