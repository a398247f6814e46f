/*
 * Describes one set of random attributes and hands it back to the panel when tapped. The click
 * handler is added once, in Awake, and reads the stored panel and attributes, so each Setup by
 * BodySelectPanel changes what a tap chooses without touching the handler.
 */
using System.Text;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>One offered body: what it is good and bad at, and a tap that takes it.</summary>
public class BodySelectButton : Component
{
    public Text? text;
    public Hero.RandomInitAttributes? attributes;
    public BodySelectPanel? panel;

    protected override void Awake() => GetComponent<Button>()?.onClick.AddListener(onClick);

    public void Setup(BodySelectPanel bodySelectPanel, Hero.RandomInitAttributes a)
    {
        panel = bodySelectPanel;
        attributes = a;
        if (text != null) text.text = describe(a);
    }

    private void onClick()
    {
        // A tap before Setup has run does nothing.
        if (panel != null && attributes != null) panel.choose(attributes);
    }

    /// <summary>The body in words: each attribute's rate (with its quality when it is better than normal), then the traits.</summary>
    public static string describe(Hero.RandomInitAttributes a)
    {
        var text = new StringBuilder();
        // Count serves as the number of attributes, so rate and quality need an entry for each
        // index below it.
        for (var i = 0; i < (int)Hero.RandomAttribute.Count; i++)
        {
            if (text.Length > 0) text.Append('\n');
            var attribute = (Hero.RandomAttribute)i;
            text.Append(Design.T(attribute.ToString())).Append(": ").Append(rated(a.rate[i]));
            if (a.quality[i] is Hero.RandomAttributeQuality.Rare or Hero.RandomAttributeQuality.Epic)
                text.Append(" (").Append(Design.T(a.quality[i].ToString())).Append(')');
        }
        // Position decides the label: entry 0 is the strong trait and entry 1 the weak one. A
        // single trait gives only the strong line, and entries past the second are not written.
        if (a.traitsDefine.Count > 0) text.Append('\n').Append(Design.T("StrongTrait")).Append(": ").Append(Design.T(a.traitsDefine[0].ToString()));
        if (a.traitsDefine.Count > 1) text.Append('\n').Append(Design.T("WeakTrait")).Append(": ").Append(Design.T(a.traitsDefine[1].ToString()));
        return text.ToString();
    }

    /// <summary>
    /// High and low rates get a coloured style; any other value reads as a plain MIDDLE.
    /// </summary>
    private static string rated(Hero.RandomAttributeRate rate) => rate switch
    {
        Hero.RandomAttributeRate.HIGH => GLog.format(Design.T("HIGH"), GLog.TextStyle.Positive),
        Hero.RandomAttributeRate.LOW => GLog.format(Design.T("LOW"), GLog.TextStyle.Negetive),
        _ => Design.T("MIDDLE"),
    };
}
