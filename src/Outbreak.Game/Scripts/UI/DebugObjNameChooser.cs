using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>A developer's list of names, one button each, that hands the tapped name on.</summary>
public class DebugObjNameChooser : Component
{
    public RectTransform? contentViewTrans;
    /// <summary>Makes one name button under the list's container; the scene's button template.</summary>
    public Func<RectTransform, Button>? buttonTemplate;

    public void setup(IEnumerable<string> list, Action<string> buttonAction)
    {
        if (contentViewTrans == null || buttonTemplate == null) return;
        foreach (var name in list)
        {
            var button = buttonTemplate(contentViewTrans);
            var label = button.GetComponentInChildren<Text>(includeInactive: true);
            if (label != null) label.text = name;
            button.onClick.AddListener(() => buttonAction(name));
        }
    }

    public void closeSelf() => gameObject.SetActive(false);
}
